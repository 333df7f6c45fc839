using Zarvane.Tools.Helpers;

namespace Zarvane.Tools.Curves;

/// <summary>A path through generated points. Every segment takes the same share of t, whatever its length.</summary>
public abstract class PointCurve<T> : ParametricCurve<T> where T : PointCurve<T>
{
    private const float DifferenceStep = 0.001f;
    private const int DefaultPointCount = 12;

    protected Vector3[] points = [];

    public bool IsClosed { get; init; }

    /// <summary>Assigning does not mark the curve dirty; <see cref="SetControlPoints"/> does.</summary>
    public Vector3[] ControlPoints { get; set; } = DefaultControlPoints();

    /// <summary>Keeps the array itself, so a caller can refill it and set it again without allocating.</summary>
    public T SetControlPoints(Vector3[] controlPoints)
    {
        (ControlPoints, isDirty) = (controlPoints, true);
        return (T)this;
    }

    /// <summary>Fills <see cref="points"/>.</summary>
    protected abstract void GenerateSpline();

    protected override void RebuildInternal() => GenerateSpline();

    protected override Vector3 GetPointInternal(float u)
    {
        if (points.Length == 0)
            return Vector3.Zero;

        var position = (IsClosed ? points.Length : points.Length - 1) * u;
        var index = (int)MathF.Floor(position);
        var from = points[index.PositiveModulo(points.Length)];
        var to = points[(index + 1).PositiveModulo(points.Length)];
        return from + (to - from) * (position - index);
    }

    protected override Vector3 GetTangentInternal(float u)
    {
        var (from, to) = DifferenceSpan(u);
        return GetPointInternal(to) - GetPointInternal(from);
    }

    protected internal override Vector3 GetCurvatureInternal(float u)
    {
        var (from, to) = DifferenceSpan(u);
        return GetTangentInternal(to) - GetTangentInternal(from);
    }

    private static (float From, float To) DifferenceSpan(float u) =>
        u > 1 - DifferenceStep ? (1 - DifferenceStep, 1) : (u, u + DifferenceStep);

    private static Vector3[] DefaultControlPoints()
    {
        var wave = new Vector3[DefaultPointCount];
        for (var i = 0; i < wave.Length; i++)
        {
            var along = i / (wave.Length - 1f);
            wave[i] = new Vector3(3 * MathF.Sin(along * MathF.Tau), 3 * along, 5 * along);
        }

        return wave;
    }
}
