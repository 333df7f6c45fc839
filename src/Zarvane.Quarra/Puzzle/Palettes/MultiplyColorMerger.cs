/*
 * Merges two colours by their product, which Merge then tints.
 */
namespace Zarvane.Quarra.Puzzle.Palettes;

public sealed class MultiplyColorMerger : ColorMerger
{
    protected override Color MergeColor(Color color0, Color color1) => color0 * color1;
}
