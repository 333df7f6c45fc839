using Zarvane.Engine.Rendering;

namespace BrimletPuzzleGame.Bottles;

/// <summary>The properties of the liquid's shader.</summary>
public static class ShaderValueNames
{
    public static readonly ShaderProperty Color1 = "_C1";
    public static readonly ShaderProperty Color2 = "_C2";
    public static readonly ShaderProperty Color3 = "_C3";
    public static readonly ShaderProperty Color4 = "_C4";

    /// <summary>Bottom first.</summary>
    public static readonly IReadOnlyList<ShaderProperty> Slots = [Color1, Color2, Color3, Color4];

    public static readonly ShaderProperty FillAmount = "_FillAmount";

    /// <summary>The scale-and-rotation multiplier: how high one unit of fill stands at the bottle's tilt.</summary>
    public static readonly ShaderProperty SARM = "_SARM";
}
