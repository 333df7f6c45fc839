/*
 * Measures how far apart the colours of each campaign level look, on each palette and under each
 * skin light. Colours are shaded first and then compared by CIEDE2000, and only pairs that share a
 * level count.
 */
using Zarvane.Quarra.Content.Settings;
using Zarvane.Quarra.Puzzle.Palettes;
using ColorDifference = Zarvane.Tools.Colors.ColorDifference;

namespace Zarvane.Quarra.Tests.Puzzle.Palettes;

public sealed class ShippedColorContrastTests
{
    /// <summary>Two small areas this far apart are not taken for one colour, in good light or under a skin's shade.</summary>
    private const float LeastDifference = 19.5f;

    private static readonly (string Name, ColorPalette Palette)[] Palettes =
        [("Classic", LiquidPalettes.Classic()), ("Pastel", LiquidPalettes.Pastel()), ("Neon", LiquidPalettes.Neon()), ("Earth", LiquidPalettes.Earth())];

    private static readonly int[][] ColorsOfLevels =
        [.. LevelSources.Campaign().so.levels.Select(asset => asset.GetLevel().GetAllColors().Keys.Order().ToArray())];

    [Fact]
    public void The_colours_of_every_level_stay_apart_on_every_skin_and_palette()
    {
        // Keeps one worst pair per palette and light, so a failure lists at most one pair for each
        // combination, and curing it may bring up the next.
        var closest =
            from palette in Palettes
            from light in ShadedTone.All
            let worst = ColorsOfLevels.Index()
                .SelectMany(level => Pairs(level.Item).Select(pair => (Level: level.Index, Pair: pair)))
                .MinBy(found => Difference(palette.Palette, light, found.Pair))
            select (palette.Name, light, worst.Level, worst.Pair, Difference: Difference(palette.Palette, light, worst.Pair));

        var tooClose = closest.Where(found => found.Difference < LeastDifference).ToList();
        Assert.True(tooClose.Count == 0, string.Join('\n', tooClose.Select(found =>
            $"{found.Name} on {found.light}: colours {found.Pair} of level {found.Level} differ by {found.Difference:0.0}")));
    }

    /// <summary>
    /// Both colours are shaded by the same light before they are compared, since shading can bring
    /// them closer together.
    /// </summary>
    private static float Difference(ColorPalette palette, SkinLight light, (int First, int Second) pair) =>
        ColorDifference.Ciede2000(
            ShadedTone.Of(palette.GetColor(pair.First), light), ShadedTone.Of(palette.GetColor(pair.Second), light));

    /// <summary>
    /// The strict comparison gives each pair once and never a colour with itself: 0, 1, 2 yields
    /// (0,1), (0,2), (1,2).
    /// </summary>
    private static IEnumerable<(int, int)> Pairs(int[] colors) =>
        from first in colors from second in colors where first < second select (first, second);
}
