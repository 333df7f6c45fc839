/*
 * Bakes each curve with a point count that follows its part of the total length, then appends the
 * results in argument order.
 */
namespace Zarvane.Tools.Curves;

public static class CurveUtils
{
    private const float BakeThreshold = 0.01f;

    /// <summary>Joins curves into one polyline, sharing about <paramref name="nPoint"/> points among them by length.</summary>
    public static LinearPathCurve Merge(int nPoint, params AParametricCurve[] curves)
    {
        ArgumentOutOfRangeException.ThrowIfZero(curves.Length, nameof(curves));

        var totalLength = curves.Sum(curve => curve.Length);
        List<Vector3> merged = [];
        foreach (var curve in curves)
        {
            var share = curve.Length * nPoint / totalLength;
            // CurveBaker rejects counts below 2. Lengths 3 and 1 with nPoint 8 give 6 and 2; a
            // zero total gives NaN, hence 2.
            var count = float.IsFinite(share) ? Math.Max(2, (int)MathF.Round(share)) : 2;
            var baked = curve.Bake(count, BakeThreshold).ControlPoints;
            var sharesJoint = merged.Count > 0 && merged[^1] == baked[0];
            merged.AddRange(baked.AsSpan(sharesJoint ? 1 : 0));
        }

        return new LinearPathCurve(merged);
    }
}
