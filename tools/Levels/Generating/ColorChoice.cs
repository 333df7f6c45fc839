using Zarvane.Quarra.Puzzle.Palettes;
using Zarvane.Tools.Colors;
using Zarvane.UiKit;

namespace Quarra.Levels.Generating;

/// <summary>
/// Which colours of a palette a level of so many colours uses. The first six, which differ for colour-blind eyes too, come
/// first; past them, the set whose two closest colours are the farthest apart, on the worst palette and skin.
/// </summary>
public static class ColorChoice
{
    private const int ColorBlindSafe = 6;
    private const int PaletteSize = 12;

    private static readonly int[][] Choices = [.. Enumerable.Range(0, PaletteSize + 1).Select(Choose)];

    /// <summary>Palette indices, in ascending order.</summary>
    public static int[] For(int nColor) => Choices[nColor];

    /// <summary>The smallest CIEDE2000 between the shaded mid-tones of two of the colours, over every palette and skin.</summary>
    public static float Closest(IReadOnlyList<int> colors) =>
        LiquidColors.All.SelectMany(palette => ShadedTone.All.Select(light => Closest(palette, light, colors))).Min();

    private static float Closest(IReadOnlyList<Color> palette, SkinLight light, IReadOnlyList<int> colors)
    {
        var closest = float.MaxValue;
        for (var i = 0; i < colors.Count; i++)
        {
            for (var j = i + 1; j < colors.Count; j++)
            {
                var (first, second) = (ShadedTone.Of(palette[colors[i]], light), ShadedTone.Of(palette[colors[j]], light));
                closest = MathF.Min(closest, ColorDifference.Ciede2000(first, second));
            }
        }

        return closest;
    }

    private static int[] Choose(int nColor)
    {
        var safe = Enumerable.Range(0, Math.Min(nColor, ColorBlindSafe)).ToArray();
        if (nColor <= ColorBlindSafe)
            return safe;

        // Few enough to try every one: at most twenty ways. The first found of the best keeps lower indices.
        return Subsets(Enumerable.Range(ColorBlindSafe, PaletteSize - ColorBlindSafe).ToArray(), nColor - ColorBlindSafe)
            .Select(extra => safe.Concat(extra).ToArray())
            .MaxBy(Closest)!;
    }

    private static IEnumerable<int[]> Subsets(int[] items, int size) => size == 0
        ? [[]]
        : items.Length < size ? []
        : Subsets(items[1..], size - 1).Select(rest => (int[])[items[0], .. rest]).Concat(Subsets(items[1..], size));
}
