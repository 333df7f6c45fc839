namespace Zarvane.Quarra.Puzzle.Palettes;

/// <summary>Decides what two merged colours look like.</summary>
public abstract class ColorMerger
{
    public Color tint = Color.White;

    public Color Merge(Color a, Color b) => tint * MergeColor(a, b);

    protected abstract Color MergeColor(Color color0, Color color1);
}
