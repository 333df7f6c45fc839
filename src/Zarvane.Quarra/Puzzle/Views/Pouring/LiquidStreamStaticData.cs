namespace Zarvane.Quarra.Puzzle.Views.Pouring;

/// <summary>What stays the same for the whole of one stream. The curves run from the spout (0) to the end (1).</summary>
public record struct LiquidStreamStaticData
{
    public Color color;
    public required AnimationCurve widthCurve;
    public required AnimationCurve heightCurve;

    /// <summary>Despite the name, the length of one division of the mesh, in world units.</summary>
    public required float nDivisionPerMeter;
}
