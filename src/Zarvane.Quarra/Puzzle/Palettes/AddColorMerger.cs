namespace Zarvane.Quarra.Puzzle.Palettes;

/// <summary>Adds all four channels, without clamping.</summary>
public sealed class AddColorMerger : ColorMerger
{
    protected override Color MergeColor(Color color0, Color color1) => color0 + color1;
}
