/*
 * Evaluates a cubic curve and its first two derivatives in static methods, which the overrides
 * call with the stored points. Those methods take points in order of travel, so the overrides pass
 * EndTangent before EndPosition, while the constructor takes EndPosition first.
 */
namespace Zarvane.Tools.Curves;

/// <summary>A cubic Bézier curve. Its two "tangents" are the inner control points themselves, not offsets.</summary>
public sealed class CubicBezierCurve() : ParametricCurve<CubicBezierCurve>
{
    /// <summary>
    /// Compared with squared distances, so it catches control points within 0.00001 of their end.
    /// </summary>
    private const float CoincidentSquaredDistance = 1e-10f;

    public CubicBezierCurve(Vector3 startPosition, Vector3 startTangent, Vector3 endPosition, Vector3 endTangent) : this() =>
        (StartPosition, StartTangent, EndPosition, EndTangent) = (startPosition, startTangent, endPosition, endTangent);

    public Vector3 StartPosition { get; set; } = new(-1, 0, -2);

    public Vector3 EndPosition { get; set; } = new(1, 0, 2);

    public Vector3 StartTangent { get; set; } = new(0, 0, -0.5f);

    public Vector3 EndTangent { get; set; } = new(0, 0, 0.5f);

    /// <summary>
    /// The weights sum to 1; at t = 0.5 they are 1/8, 3/8, 3/8 and 1/8.
    /// </summary>
    public static Vector3 GetPoint(Vector3 p0, Vector3 p1, Vector3 p2, Vector3 p3, float t)
    {
        t = Scalar.Clamp01(t);
        var s = 1 - t;
        return s * s * s * p0 + 3 * s * s * t * p1 + 3 * s * t * t * p2 + t * t * t * p3;
    }

    /// <summary>The derivative of a quadratic curve.</summary>
    public static Vector3 GetFirstDerivative(Vector3 p0, Vector3 p1, Vector3 p2, float t) =>
        2 * (1 - t) * (p1 - p0) + 2 * t * (p2 - p1);

    public static Vector3 GetFirstDerivative(Vector3 p0, Vector3 p1, Vector3 p2, Vector3 p3, float t)
    {
        t = Scalar.Clamp01(t);
        var s = 1 - t;
        return 3 * s * s * (p1 - p0) + 6 * s * t * (p2 - p1) + 3 * t * t * (p3 - p2);
    }

    /// <summary>
    /// Changes linearly with t: from 6 * (p0 - 2 * p1 + p2) at 0 to 6 * (p1 - 2 * p2 + p3) at 1.
    /// </summary>
    public static Vector3 GetSecondDerivative(Vector3 p0, Vector3 p1, Vector3 p2, Vector3 p3, float t)
    {
        t = Scalar.Clamp01(t);
        return 6 * (t - 1) * (p1 - p0) + 6 * (1 - 2 * t) * (p2 - p1) + 6 * t * (p3 - p2);
    }

    public override CubicBezierCurve Clone()
    {
        var clone = new CubicBezierCurve(StartPosition, StartTangent, EndPosition, EndTangent);
        CopyTo(clone);
        return clone;
    }

    protected override Vector3 GetPointInternal(float u) => GetPoint(StartPosition, StartTangent, EndTangent, EndPosition, u);

    /// <summary>
    /// The result is not normalised, and its length jumps where a fallback applies: the start uses
    /// a chord over the first tenth of the curve.
    /// </summary>
    protected override Vector3 GetTangentInternal(float u)
    {
        // The derivative vanishes at an end whose control point lies on it, and would give no direction.
        if (u <= 0 && Vector3.DistanceSquared(StartPosition, StartTangent) < CoincidentSquaredDistance)
            return GetPointInternal(0.1f) - GetPointInternal(0);
        // With both last points together, the curve arrives along the line from StartTangent. The
        // quadratic derivative at 1 gives that direction, as 2 * (EndPosition - StartTangent).
        if (u >= 1 && Vector3.DistanceSquared(EndTangent, EndPosition) < CoincidentSquaredDistance)
            return GetFirstDerivative(StartPosition, StartTangent, EndPosition, 1);

        return GetFirstDerivative(StartPosition, StartTangent, EndTangent, EndPosition, u);
    }

    protected internal override Vector3 GetCurvatureInternal(float u) =>
        GetSecondDerivative(StartPosition, StartTangent, EndTangent, EndPosition, u);
}
