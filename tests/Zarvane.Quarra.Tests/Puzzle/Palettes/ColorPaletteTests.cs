/*
 * Checks how a palette answers for colour ids inside and outside its table, and how a merge fills
 * the ids beyond it. `MergeColor` mixes two entries of `Colors` through the palette's merger, and
 * `GetColor` then returns that mix.
 */
using Zarvane.Quarra.Content.Settings;
using Zarvane.Quarra.Puzzle.Palettes;
using Zarvane.Quarra.Puzzle.Rules;

namespace Zarvane.Quarra.Tests.Puzzle.Palettes;

public sealed class ColorPaletteTests
{
    private static readonly Color Red = new(1, 0, 0);
    private static readonly Color Blue = new(0, 0, 1);

    /// <summary>
    /// A null merger mixes half and half. A ratio of 1.5 gives plain blue, so it is held at 1,
    /// while adding lets alpha reach 2.
    /// </summary>
    [Fact]
    public void Each_merger_gives_its_own_mix_for_every_id_beyond_the_table()
    {
        (ColorMerger? Merger, Color Mix)[] cases =
        [
            (null, new Color(0.5f, 0, 0.5f)),
            (new LerpColorMerger { ratio = 1.5f }, Blue),
            (new LerpColorMerger { tint = new Color(0.5f, 0.5f, 0.5f) }, new Color(0.25f, 0, 0.25f)),
            (new AddColorMerger(), new Color(1, 0, 1, 2)),
            (new MultiplyColorMerger(), Color.Black),
            (new OverrideColorMerger { color = Color.White }, Color.White),
        ];

        Assert.All(cases, entry =>
        {
            var palette = new ColorPalette(entry.Merger) { Colors = [Red, Blue], lockedColor = Color.Clear };
            palette.MergeColor(0, 1);
            // The table holds ids 0 and 1, so 2 and 64 both give the mix, and -1 gives the locked
            // colour.
            Assert.Equal([Color.Clear, Blue, entry.Mix, entry.Mix], new[] { -1, 1, 2, 64 }.Select(palette.GetColor));
        });
    }

    [Fact]
    public void A_shipped_palette_has_twelve_colours_and_a_merged_one_unlike_any_of_them() => Assert.All(
        [LiquidPalettes.Classic(), LiquidPalettes.Pastel(), LiquidPalettes.Neon(), LiquidPalettes.Earth()],
        palette =>
        {
            palette.MergeColor(0, 1);
            // The distance below is taken over all four channels, and only for the mix of colours
            // 0 and 1.
            var merged = palette.GetColor(MergeColorData.MergedId).ToVector();

            Assert.Equal(12, palette.Colors.Distinct().Count());
            Assert.All(palette.Colors, color => Assert.True(Vector4.Distance(color.ToVector(), merged) > 0.25f));
        });
}
