namespace Zarvane.Tools.Curves;

/// <summary>Finds points at equal chord lengths along a curve, each by bisection from the one before.</summary>
internal static class CurveBaker
{
    /// <summary>Shared by successive points: the point that exhausts it settles for its last guess and refills it.</summary>
    private const int BisectionBudget = 100;

    public static LinearPathCurve Bake(AParametricCurve curve, int precision, float threshold)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(precision, 2);

        var points = new Vector3[precision];
        var nChord = precision - 1;
        points[0] = curve.GetPoint(0);
        points[nChord] = curve.GetPoint(1);

        var chord = curve.Length / nChord;
        var target = chord * chord;
        var bisections = 0;
        var t = 0f;
        for (var i = 1; i < nChord; i++)
        {
            var (low, high) = (t, t + 2f / nChord);
            float error;
            do
            {
                t = low + (high - low) * 0.5f;
                points[i] = curve.GetPoint(t);
                error = Vector3.DistanceSquared(points[i], points[i - 1]) - target;
                (low, high) = error > 0 ? (low, t) : (t, high);
                bisections = bisections == BisectionBudget ? 0 : bisections + 1;
            }
            while (bisections != 0 && MathF.Abs(error) > threshold);
        }

        return new LinearPathCurve(points);
    }
}
