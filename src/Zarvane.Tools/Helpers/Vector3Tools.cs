/*
 * Averages, interpolates and projects vectors, and generates point sets on circles, spheres and
 * cones. The methods keep no state of their own and can be called in any order;
 * GetRandomVectorOnCone draws from Rng. The generators build their shape around a fixed axis or
 * the origin, then turn, scale or shift it into place.
 */
namespace Zarvane.Tools.Helpers;

public static class Vector3Tools
{
    public static Vector3 GetCentroid(this IReadOnlyList<Vector3> points)
    {
        var sum = Vector3.Zero;
        for (var i = 0; i < points.Count; i++)
            sum += points[i];
        // An empty list divides zero by zero here, giving NaN components and no exception.
        return sum / points.Count;
    }

    /// <summary>The weighted mean of the points.</summary>
    public static Vector3 GetCentroid(this IReadOnlyList<Vector3> points, IReadOnlyList<float> coefficients)
    {
        if (points.Count != coefficients.Count)
            throw new ArgumentException("Arrays must have the same size");

        var sum = Vector3.Zero;
        for (var i = 0; i < points.Count; i++)
            sum += points[i] * coefficients[i];
        // Dividing by the sum spares callers from normalizing: coefficients 1 and 3 put the result
        // three quarters of the way to the second point.
        return sum / coefficients.Sum();
    }

    /// <summary>Rounds toward minus infinity.</summary>
    public static Vector3Int LerpVector3Int(this Vector3Int start, Vector3Int end, float ratio)
    {
        return new Vector3Int(Lerp(start.X, end.X), Lerp(start.Y, end.Y), Lerp(start.Z, end.Z));

        // Floor keeps one rounding direction for falling ranges too: halfway from 0 to -5 gives
        // -3, where a bare cast would give -2.
        int Lerp(int from, int to) => from + (int)MathF.Floor(Scalar.Clamp01(ratio) * (to - from));
    }

    /// <summary>A random point on the base of a cone whose axis is <paramref name="input"/>. The angle is in degrees.</summary>
    public static Vector3 GetRandomVectorOnCone(this Vector3 input, float halfAngle)
    {
        var (sin, cos) = MathF.SinCos(Rng.Range(0f, MathF.Tau));
        var height = input.Length();
        var radius = Rng.Range(0f, height * MathF.Tan(halfAngle * Scalar.DegToRad));
        return Rotations.Look(input) * new Vector3(cos * radius, sin * radius, height);
    }

    /// <summary>Among equally near vectors, the first.</summary>
    public static Vector3 GetNearestVector(this Vector3 reference, IEnumerable<Vector3> vectors) =>
        vectors.MinBy(vector => Vector3.DistanceSquared(vector, reference));

    /// <summary>Reads the points as a polyline whose segments all take the same share of the ratio.</summary>
    public static Vector3 Sample(this IReadOnlyList<Vector3> points, float coeff)
    {
        if (points.Count == 0)
            return Vector3.Zero;

        var (from, to, blend) = MathTools.Locate(points.Count, coeff);
        return points[from] + (points[to] - points[from]) * blend;
    }

    public static Vector3 PointProjectedOnPlane(this Vector3 point, Vector3 planeOrigin, Vector3 planeNormal) =>
        planeOrigin + (point - planeOrigin).ProjectOnPlane(planeNormal);

    /// <summary>A Fibonacci spiral from the +z pole to the -z pole.</summary>
    public static Vector3[] GetUniformPointsOnSphere(int nPoint, float radius)
    {
        var points = new Vector3[nPoint];
        for (var i = 0; i < nPoint; i++)
        {
            // Equal steps in height cut a sphere into bands of equal area, which spreads the
            // points evenly. The half step avoids the poles: four points lie at heights 0.75,
            // 0.25, -0.25 and -0.75 times the radius.
            var polar = MathF.SinCos(MathF.Acos(1 - (i + 0.5f) * 2 / nPoint));
            var azimuth = MathF.SinCos(i * MathF.Tau / MathTools.GoldenRatio);
            points[i] = radius * new Vector3(azimuth.Cos * polar.Sin, azimuth.Sin * polar.Sin, polar.Cos);
        }

        return points;
    }

    public static List<Vector3> PointsOnCircle(int nPoints, float circleRadius, Vector3 circleAxis, Vector3 origin)
    {
        if (nPoints < 1)
            throw new ArgumentException("nPoints parameter cannot be less than 1");

        // The circle is built around the up axis; this turns up onto circleAxis, about the line
        // perpendicular to both.
        var tilt = Rotations.AngleAxis(Vectors.Angle(circleAxis, Vector3.Up), Vector3.Cross(Vector3.Up, circleAxis));
        var points = new List<Vector3>(nPoints);
        for (var i = 0; i < nPoints; i++)
        {
            var (sin, cos) = MathF.SinCos(MathF.Tau / nPoints * i);
            points.Add(origin + tilt * new Vector3(cos, 0, sin) * circleRadius);
        }

        return points;
    }

    /// <summary>The surface points of a subdivided cube, pushed out onto a sphere.</summary>
    public static List<Vector3> GetPointsFromCubeOnSphere(int nSubdivison, float radius, Vector3 origin)
    {
        // Segments per cube edge: 0 subdivisions give one segment and 8 points, 1 gives two
        // segments and 26 points. Negative input counts as 0.
        var n = Math.Max(nSubdivison, 0) + 1;
        var steps = Enumerable.Range(0, n + 1);
        // An index is a multiple of n only at 0 or n, so the filter keeps just the faces. That
        // also drops the centre, which has no direction to normalize.
        return
        [
            .. from i in steps
               from j in steps
               from k in steps
               where i % n == 0 || j % n == 0 || k % n == 0
               select origin + (new Vector3(i, j, k) / n - new Vector3(0.5f)).Normalized() * radius,
        ];
    }
}
