using Zarvane.Quarra.Puzzle.Palettes;

namespace Zarvane.Quarra.Content.Settings;

/// <summary>
/// The palettes that the player can equip. Levels use the colours in order, and the first six also differ for colour-blind
/// players. A mix of two colours would look like a third of the twelve, so each palette has a merged colour of its own.
/// </summary>
public static class LiquidPalettes
{
    public static ColorPalette Classic() => Palette(
        [0xE32A36, 0x0757E6, 0xFFF5E9, 0xFFE236, 0x46ABFF, 0xE97798, 0xFC8814, 0x21954F, 0x08E0CF, 0x8DE04B, 0x91542C, 0xAA3DDE],
        locked: 0x777585,
        merged: 0xCCBBFF);

    public static ColorPalette Pastel() => Palette(
        [0xB4FBE5, 0x7994F2, 0xB5955B, 0xFBEA89, 0x9FDCFF, 0x46B0A3, 0xFFB683, 0xE17EC5, 0xF67D80, 0xFED1D7, 0xD4BAFB, 0xA6DB83],
        locked: 0x6E6B7D,
        merged: 0xC4142C);

    public static ColorPalette Neon() => Palette(
        [0xFA042C, 0x4158F3, 0xFDFCFF, 0xFDEE0D, 0x38C0FF, 0x10B492, 0xFF8506, 0xFF29A5, 0x1AFEE4, 0xFEA6ED, 0xB524FF, 0x4EFF2C],
        locked: 0x666478,
        merged: 0x8A7A00);

    public static ColorPalette Earth() => Palette(
        [0x8B881D, 0x3161A3, 0xF8F2E7, 0x429D9E, 0xFDD358, 0x2C674F, 0x9CC699, 0x8B487E, 0xB03F34, 0xDC8041, 0xDC9A9C, 0x7E5637],
        locked: 0x85828F,
        merged: 0xEE66FF);

    private static ColorPalette Palette(int[] colors, int locked, int merged) =>
        new(new OverrideColorMerger { color = Color.Hex(merged) })
        {
            Colors = [.. colors.Select(rgb => Color.Hex(rgb))],
            lockedColor = Color.Hex(locked),
            mergedColor = Color.Hex(merged),
        };
}
