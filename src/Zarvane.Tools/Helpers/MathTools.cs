namespace Zarvane.Tools.Helpers;

public static class MathTools
{
    public const float GoldenRatio = 1.618034f;
    public const float Sqrt2By2 = 0.70710677f;

    /// <summary>The fractional part, never negative.</summary>
    public static float Decimal(this float t) => t - MathF.Floor(t);

    /// <summary>Carries a value from the first range into the second, without clamping.</summary>
    public static float Remap(this float value, float from1, float to1, float from2, float to2) =>
        (value - from1) / (to1 - from1) * (to2 - from2) + from2;

    public static float RemapClamped(this float value, float from1, float to1, float from2, float to2) =>
        (to2 - from2) * Scalar.Clamp01((value - from1) / (to1 - from1)) + from2;

    public static float PositiveModulo(this float lhs, float rhs) => (lhs % rhs + rhs) % rhs;

    public static int PositiveModulo(this int lhs, int rhs) => (lhs % rhs + rhs) % rhs;

    /// <summary>How far a colour lies from a to b, averaged over red, green and blue.</summary>
    public static float ColorInverseLerp(this Color a, Color b, Color value) =>
        (Scalar.InverseLerp(a.R, b.R, value.R)
            + Scalar.InverseLerp(a.G, b.G, value.G)
            + Scalar.InverseLerp(a.B, b.B, value.B)) / 3;

    /// <summary>Reads the values as an evenly spaced polyline, at a ratio along it.</summary>
    public static float Sample(this IReadOnlyList<float> floats, float coefficient)
    {
        if (floats.Count == 0)
            return 0;

        var (from, to, blend) = Locate(floats.Count, coefficient);
        return floats[from] + (floats[to] - floats[from]) * blend;
    }

    /// <summary>The two of <paramref name="count"/> evenly spaced samples around a ratio, and the blend between them.</summary>
    internal static (int From, int To, float Blend) Locate(int count, float ratio)
    {
        var position = (count - 1) * Scalar.Clamp01(ratio);
        var from = (int)position;
        return (from, Math.Min(from + 1, count - 1), position - from);
    }
}
