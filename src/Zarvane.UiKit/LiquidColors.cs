namespace Zarvane.UiKit;

/// <summary>The four sets of twelve colours that liquids come in, in both games.</summary>
public static class LiquidColors
{
    public static readonly IReadOnlyList<Color> Classic = Of(
        0xE32A36, 0x0757E6, 0xFFF5E9, 0xFFE236, 0x46ABFF, 0xE97798, 0xFC8814, 0x21954F, 0x08E0CF, 0x8DE04B, 0x91542C, 0xAA3DDE);

    public static readonly IReadOnlyList<Color> Pastel = Of(
        0xB4FBE5, 0x7994F2, 0xB5955B, 0xFBEA89, 0x9FDCFF, 0x46B0A3, 0xFFB683, 0xE17EC5, 0xF67D80, 0xFED1D7, 0xD4BAFB, 0xA6DB83);

    public static readonly IReadOnlyList<Color> Neon = Of(
        0xFA042C, 0x4158F3, 0xFDFCFF, 0xFDEE0D, 0x38C0FF, 0x10B492, 0xFF8506, 0xFF29A5, 0x1AFEE4, 0xFEA6ED, 0xB524FF, 0x4EFF2C);

    public static readonly IReadOnlyList<Color> Earth = Of(
        0x8B881D, 0x3161A3, 0xF8F2E7, 0x429D9E, 0xFDD358, 0x2C674F, 0x9CC699, 0x8B487E, 0xB03F34, 0xDC8041, 0xDC9A9C, 0x7E5637);

    private static Color[] Of(params int[] colors) => [.. colors.Select(rgb => Color.Hex(rgb))];
}
