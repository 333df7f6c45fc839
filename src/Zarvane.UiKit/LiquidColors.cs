namespace Zarvane.UiKit;

/// <summary>
/// The four sets of twelve colours that liquids come in, in both games. Within a set every two differ by about 20 or more in
/// CIEDE2000 in the middle of their shading on each skin, and the first six stay as far apart for colour-blind eyes as the
/// design asks.
/// </summary>
public static class LiquidColors
{
    public static readonly IReadOnlyList<Color> Classic = Of(
        0xE8001F, 0x065ED1, 0xFCF5EC, 0xFFE117, 0x55B4FF, 0xD9809A, 0xF6953D, 0x109D76, 0x07FFFF, 0x13EE45, 0x7D5621, 0xAC00B7);

    public static readonly IReadOnlyList<Color> Pastel = Of(
        0xB2F8DE, 0x6989E8, 0xA98F50, 0xEDE172, 0x94D9FF, 0x38A49C, 0xFFB788, 0xF14EB8, 0xE26865, 0xFFEAEA, 0xD7AFFF, 0x6CE25B);

    public static readonly IReadOnlyList<Color> Neon = Of(
        0xF70119, 0x1E5BE8, 0xFEFFFC, 0xFFE20D, 0x0DBFF8, 0x23A687, 0xD88100, 0xFE2F84, 0x1FFFC1, 0xDFABF6, 0xCC14F9, 0x8FFB04);

    public static readonly IReadOnlyList<Color> Earth = Of(
        0x838D06, 0x385D91, 0xFFFFF9, 0x29A8AD, 0xFFDC47, 0x1D6042, 0x84DC92, 0x981A87, 0xD60831, 0xF68A3A, 0xFF8BA4, 0x614725);

    public static IReadOnlyList<IReadOnlyList<Color>> All { get; } = [Classic, Pastel, Neon, Earth];

    private static Color[] Of(params int[] colors) => [.. colors.Select(rgb => Color.Hex(rgb))];
}
