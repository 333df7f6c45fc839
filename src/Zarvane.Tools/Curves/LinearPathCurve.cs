using Zarvane.Tools.Helpers;

namespace Zarvane.Tools.Curves;

/// <summary>A polyline through its control points.</summary>
public sealed class LinearPathCurve() : PointCurve<LinearPathCurve>
{
    public LinearPathCurve(IEnumerable<Vector3> controlPoints) : this() => ControlPoints = [.. controlPoints];

    /// <summary>The copy of a closed path is an open one that ends where it starts.</summary>
    public override LinearPathCurve Clone()
    {
        Rebuild();
        var clone = new LinearPathCurve(points);
        CopyTo(clone);
        return clone;
    }

    protected override void GenerateSpline()
    {
        var closes = IsClosed && ControlPoints.Length > 0;

        // The array is kept while its size fits: a moving path is regenerated every frame.
        Array.Resize(ref points, ControlPoints.Length + (closes ? 1 : 0));
        ControlPoints.CopyTo(points, 0);
        if (closes)
            points[^1] = points[0];
    }

    protected override Vector3 GetPointInternal(float u) => points.Sample(u);
}
