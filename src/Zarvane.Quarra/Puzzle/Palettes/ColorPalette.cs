namespace Zarvane.Quarra.Puzzle.Palettes;

/// <summary>Turns a unit's visible colour into the colour it is painted with.</summary>
public sealed class ColorPalette(ColorMerger? colorMerger = null)
{
    private readonly ColorMerger _colorMerger = colorMerger ?? new LerpColorMerger();

    /// <summary>By raw id. At most 64, so that the merged id lies beyond the table.</summary>
    public required Color[] Colors { get; init; }

    /// <summary>Shown for hidden units.</summary>
    public Color lockedColor;

    /// <summary>Shown for ids beyond the table. It keeps the last merge's result for the rest of the run.</summary>
    public Color mergedColor;

    public Color GetColor(int index) => index < 0 ? lockedColor : index < Colors.Length ? Colors[index] : mergedColor;

    public void MergeColor(int id0, int id1) => mergedColor = _colorMerger.Merge(GetColor(id0), GetColor(id1));
}
