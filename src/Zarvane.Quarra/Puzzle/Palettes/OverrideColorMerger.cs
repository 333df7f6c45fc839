namespace Zarvane.Quarra.Puzzle.Palettes;

/// <summary>Gives one fixed colour, whatever is merged.</summary>
public sealed class OverrideColorMerger : ColorMerger
{
    public required Color color;

    protected override Color MergeColor(Color color0, Color color1) => color;
}
