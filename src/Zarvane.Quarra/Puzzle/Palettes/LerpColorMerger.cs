namespace Zarvane.Quarra.Puzzle.Palettes;

public sealed class LerpColorMerger : ColorMerger
{
    /// <summary>0 gives the first colour, 1 the second.</summary>
    public float ratio = 0.5f;

    protected override Color MergeColor(Color color0, Color color1) => Color.Lerp(color0, color1, Scalar.Clamp01(ratio));
}
