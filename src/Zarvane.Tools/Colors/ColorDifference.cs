/*
 * Computes a perceptual distance between two colours. ToLab converts each to CIELAB; the tuple
 * overload then derives differences in lightness, chroma and hue, divides each by a weight that
 * depends on where the pair lies, and combines them. Hues are in degrees throughout and pass
 * through Radians before any trigonometry.
 */
namespace Zarvane.Tools.Colors;

/// <summary>How different two colours look: CIEDE2000 between their CIELAB values, for colours in sRGB under D65 light.</summary>
public static class ColorDifference
{
    private const double Pow25To7 = 6103515625; // 25^7

    /// <summary>About 1 is the least that an eye notices side by side; under 10 two small areas are easily taken for one.</summary>
    public static float Ciede2000(Color first, Color second) => Ciede2000(ToLab(first), ToLab(second));

    public static float Ciede2000((double L, double A, double B) first, (double L, double A, double B) second)
    {
        var (l1, a1, b1) = first;
        var (l2, a2, b2) = second;

        var meanC = (Math.Sqrt((a1 * a1) + (b1 * b1)) + Math.Sqrt((a2 * a2) + (b2 * b2))) / 2;
        // Stretches the a axis for colours near grey: g is 0.5 at zero chroma, making a 1.5 times
        // as large, and approaches 0 for vivid colours.
        var g = 0.5 * (1 - Math.Sqrt(Math.Pow(meanC, 7) / (Math.Pow(meanC, 7) + Pow25To7)));
        var (a1p, a2p) = (a1 * (1 + g), a2 * (1 + g));
        var (c1p, c2p) = (Math.Sqrt((a1p * a1p) + (b1 * b1)), Math.Sqrt((a2p * a2p) + (b2 * b2)));
        var (h1p, h2p) = (Hue(b1, a1p), Hue(b2, a2p));

        var deltaL = l2 - l1;
        var deltaC = c2p - c1p;
        // Takes the short way round the hue circle: from 350 to 10 the raw difference is -340, and
        // adding 360 gives 20. If either colour is grey there is no hue difference.
        var deltah = c1p * c2p == 0 ? 0 : Math.Abs(h2p - h1p) <= 180 ? h2p - h1p : h2p <= h1p ? h2p - h1p + 360 : h2p - h1p - 360;
        var deltaH = 2 * Math.Sqrt(c1p * c2p) * Math.Sin(Radians(deltah / 2));

        var meanL = (l1 + l2) / 2;
        var meanCp = (c1p + c2p) / 2;
        // A grey colour has hue 0, so the sum is the other's hue. For 350 and 10, over 180 apart
        // with a sum of 360, the mean is (360 - 360) / 2 = 0, not the opposite hue 180.
        var meanH = c1p * c2p == 0 ? h1p + h2p
            : Math.Abs(h1p - h2p) <= 180 ? (h1p + h2p) / 2
            : h1p + h2p < 360 ? (h1p + h2p + 360) / 2 : (h1p + h2p - 360) / 2;

        var t = 1 - (0.17 * Math.Cos(Radians(meanH - 30))) + (0.24 * Math.Cos(Radians(2 * meanH)))
            + (0.32 * Math.Cos(Radians((3 * meanH) + 6))) - (0.20 * Math.Cos(Radians((4 * meanH) - 63)));
        // Peaks at hue 275, in the blues, and fades within some tens of degrees; it drives the
        // rotation term rt, which couples chroma and hue.
        var deltaTheta = 30 * Math.Exp(-Math.Pow((meanH - 275) / 25, 2));
        var rc = 2 * Math.Sqrt(Math.Pow(meanCp, 7) / (Math.Pow(meanCp, 7) + Pow25To7));
        var sl = 1 + (0.015 * Math.Pow(meanL - 50, 2) / Math.Sqrt(20 + Math.Pow(meanL - 50, 2)));
        var sc = 1 + (0.045 * meanCp);
        var sh = 1 + (0.015 * meanCp * t);
        var rt = -Math.Sin(Radians(2 * deltaTheta)) * rc;

        var (l, c, h) = (deltaL / sl, deltaC / sc, deltaH / sh);
        return (float)Math.Sqrt((l * l) + (c * c) + (h * h) + (rt * c * h));
    }

    /// <summary>CIELAB under D65, from a colour's sRGB channels.</summary>
    public static (double L, double A, double B) ToLab(Color color)
    {
        var linear = color.ToLinear();
        // Dividing by the white point makes white come out as x = y = z = 1, hence L 100 with A
        // and B 0. The white point's Y is 1, so y needs no division.
        var x = ((0.4124564 * linear.R) + (0.3575761 * linear.G) + (0.1804375 * linear.B)) / 0.95047;
        var y = (0.2126729 * linear.R) + (0.7151522 * linear.G) + (0.0721750 * linear.B);
        var z = ((0.0193339 * linear.R) + (0.1191920 * linear.G) + (0.9503041 * linear.B)) / 1.08883;
        var (fx, fy, fz) = (F(x), F(y), F(z));
        return ((116 * fy) - 16, 500 * (fx - fy), 200 * (fy - fz));

        // A straight line replaces the cube root near zero, where that is too steep. Both give
        // 6/29 at the threshold, so there is no jump, and black gives 16/116, hence L 0.
        static double F(double t) => t > 216.0 / 24389 ? Math.Cbrt(t) : ((24389.0 / 27 * t) + 16) / 116;
    }

    /// <summary>
    /// Atan2 answers from -180 to 180; the shift maps -90 to 270, keeping hues in [0, 360).
    /// </summary>
    private static double Hue(double b, double a) => a == 0 && b == 0 ? 0 : (Math.Atan2(b, a) * 180 / Math.PI + 360) % 360;

    private static double Radians(double degrees) => degrees * Math.PI / 180;
}
