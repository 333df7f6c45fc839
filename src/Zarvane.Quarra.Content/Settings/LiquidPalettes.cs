using Zarvane.Quarra.Puzzle.Palettes;
using Zarvane.UiKit;

namespace Zarvane.Quarra.Content.Settings;

/// <summary>
/// The palettes that the player can equip. Levels use the colours in order, and the first six also differ for colour-blind
/// players. A mix of two colours would look like a third of the twelve, so each palette has a merged colour of its own.
/// </summary>
public static class LiquidPalettes
{
    public static ColorPalette Classic(ColorMerger? merger = null) => Palette(
        LiquidColors.Classic,
        locked: 0x777585,
        merged: 0xCCBBFF,
        merger);

    public static ColorPalette Pastel() => Palette(
        LiquidColors.Pastel,
        locked: 0x6E6B7D,
        merged: 0xC4142C);

    public static ColorPalette Neon() => Palette(
        LiquidColors.Neon,
        locked: 0x666478,
        merged: 0x8A7A00);

    public static ColorPalette Earth() => Palette(
        LiquidColors.Earth,
        locked: 0x85828F,
        merged: 0xEE66FF);

    private static ColorPalette Palette(IReadOnlyList<Color> colors, int locked, int merged, ColorMerger? merger = null) =>
        new(merger ?? new OverrideColorMerger { color = Color.Hex(merged) })
        {
            Colors = [.. colors],
            lockedColor = Color.Hex(locked),
            mergedColor = Color.Hex(merged),
        };
}
