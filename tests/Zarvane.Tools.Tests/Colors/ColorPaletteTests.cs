/*
 * Tests how a palette is read by ratio and how a range of its entries is filled with a blend
 * between the two ends.
 */
using Zarvane.Tools.Colors;

namespace Zarvane.Tools.Tests.Colors;

public sealed class ColorPaletteTests
{
    [Theory]
    [InlineData(-2, false, 1, 0, 0)]
    [InlineData(0.25f, false, 1, 0, 0)]
    [InlineData(0.25f, true, 0.5f, 0.5f, 0)]
    [InlineData(0.5f, false, 0, 1, 0)]
    [InlineData(1, true, 0, 0, 1)]
    public void A_ratio_steps_or_blends_through_the_colours(float ratio, bool smooth, float r, float g, float b)
    {
        // Three colours sit at 0, 0.5 and 1, so 0.25 is halfway from red to green when smooth.
        var palette = new ColorPalette { colors = [new(1, 0, 0), new(0, 1, 0), new(0, 0, 1)], smooth = smooth };

        Assert.Equal(new Color(r, g, b), palette.GetColor(ratio));
    }

    [Fact]
    public void Filling_blends_between_two_entries_unless_one_is_out_of_range()
    {
        var palette = new ColorPalette { colors = [Color.Black, default, default, default, Color.White] };
        var changes = 0;
        palette.OnChange += () => changes++;

        // Index 5 lies past the five entries, so this call must change nothing and stay silent;
        // the next accounts for the single event.
        palette.FillTilesWithColorLerp(0, 5);
        palette.FillTilesWithColorLerp(0, 4);

        Assert.Equal([0, 0.25f, 0.5f, 0.75f, 1], palette.colors.Select(color => color.R));
        Assert.Equal(1, changes);
    }
}
