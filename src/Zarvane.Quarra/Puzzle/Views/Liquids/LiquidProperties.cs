using Zarvane.Engine.Rendering;

namespace Zarvane.Quarra.Puzzle.Views.Liquids;

/// <summary>What the liquid shaders are told.</summary>
public static class LiquidProperties
{
    /// <summary>The level, from 0 (empty) to 1.</summary>
    public static readonly ShaderProperty FillAmount = "_FillAmount";

    public static readonly ShaderProperty BandCount = "_NColor";

    /// <summary>From the lowest point of the body to its highest, as it is tilted now.</summary>
    public static readonly ShaderProperty Height = "_Height";

    /// <summary>The bands' colours from the bottom, in linear space.</summary>
    public static readonly ShaderProperty Bands = "_Array";

    /// <summary>In linear space. Bands of this colour are parted by a seam.</summary>
    public static readonly ShaderProperty LockedColor = "_LockedColor";

    public static readonly ShaderProperty Flow = "_Flow";
    public static readonly ShaderProperty TopColor = "_TopColor";
    public static readonly ShaderProperty WobbleX = "_WobbleX";
    public static readonly ShaderProperty WobbleZ = "_WobbleZ";
}
