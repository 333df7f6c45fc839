/*
 * Checks the CIEDE2000 colour difference at two levels. The first test feeds L, a and b triples
 * straight in and so judges the formula alone. The second starts from hex colours, so an error in
 * the conversion from sRGB channels shows up there as well.
 */
using Zarvane.Tools.Colors;

namespace Zarvane.Tools.Tests.Colors;

public sealed class ColorDifferenceTests
{
    // Published reference pairs for the formula, chosen where its terms are hardest to get right: the blue region's
    // rotation, hue angles on either side of 180 degrees apart, and greys.
    [Theory]
    [InlineData(50, 2.6772, -79.7751, 50, 0, -82.7485, 2.0425)]
    [InlineData(50, 0, 0, 50, -1, 2, 2.3669)]
    [InlineData(50, 2.49, -0.001, 50, -2.49, 0.0011, 7.2195)]
    [InlineData(50, 2.5, 0, 73, 25, -18, 27.1492)]
    [InlineData(60.2574, -34.0099, 36.2677, 60.4626, -34.1751, 39.4387, 1.2644)]
    [InlineData(22.7233, 20.0904, -46.694, 23.0331, 14.973, -42.5619, 2.0373)]
    [InlineData(2.0776, 0.0795, -1.135, 0.9033, -0.0636, -0.5514, 0.9082)]
    public void Known_pairs_give_their_published_differences(
        double l1, double a1, double b1, double l2, double a2, double b2, double expected)
    {
        // The expected figures carry four decimals, hence the tolerance. Swapping the pair must
        // not change the result, which a wrongly signed hue term would break.
        Assert.Equal(expected, ColorDifference.Ciede2000((l1, a1, b1), (l2, a2, b2)), 0.0001);
        Assert.Equal(expected, ColorDifference.Ciede2000((l2, a2, b2), (l1, a1, b1)), 0.0001);
    }

    [Fact]
    public void Colours_are_measured_from_their_srgb_channels()
    {
        // Black and white differ in lightness alone, 0 against 100.
        Assert.Equal(100, ColorDifference.Ciede2000(Color.Hex(0x000000), Color.Hex(0xFFFFFF)), 0.01);
        Assert.Equal((100, 0, 0), Rounded(ColorDifference.ToLab(Color.Hex(0xFFFFFF))));
        Assert.Equal((53.24, 80.09, 67.2), Rounded(ColorDifference.ToLab(Color.Hex(0xFF0000))));

        static (double, double, double) Rounded((double L, double A, double B) lab) =>
            (Math.Round(lab.L, 2), Math.Round(lab.A, 2), Math.Round(lab.B, 2));
    }
}
