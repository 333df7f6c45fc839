namespace Zarvane.Quarra.Puzzle.Views.Pouring;

/// <summary>The way that a stream takes: out of the spout, over an arc to the target's top, and down to its surface.</summary>
internal static class StreamPath
{
    private const float Spacing = 0.03f;
    private const float JetLength = 0.5f;
    private const int SofteningPasses = 40;

    /// <summary>Lays the way into a curve, in place.</summary>
    /// <param name="normal">Square to the plane of the pour. The stream lies on the side that this gives it.</param>
    /// <param name="bend">How far the arc's centre is from its chord, in chord lengths.</param>
    public static StreamCurve Fill(StreamCurve curve, Transform spout, Vector3 top, Vector3 surface, Vector3 normal, float bend)
    {
        var jetEnd = spout.Position + (spout.Up * JetLength);
        var chord = top - jetEnd;
        var center = jetEnd + (chord / 2) + (Vector3.Cross(chord, normal).Normalized() * (chord.Length() * bend));

        var points = curve.Path;
        points.Clear();
        AddLine(points, spout.Position, jetEnd);
        AddArc(points, center, jetEnd - center, top - center);
        AddLine(points, top, surface);
        points.Add(surface);
        Soften(points);
        return curve.Reshape(normal);
    }

    private static void AddLine(List<Vector3> points, Vector3 from, Vector3 to)
    {
        var count = Scalar.CeilToInt(Vector3.Distance(from, to) / Spacing);
        for (var i = 0; i < count; i++)
            points.Add(Vector3.Lerp(from, to, (float)i / count));
    }

    // The arc's points are twice as far apart as the others, so the head is twice as fast there.
    private static void AddArc(List<Vector3> points, Vector3 center, Vector3 from, Vector3 to)
    {
        var (degrees, axis) = (Vectors.Angle(from, to), Vector3.Cross(from, to));
        var count = Math.Max(2, Scalar.CeilToInt(from.Length() * degrees * Scalar.DegToRad / 2 / Spacing));
        for (var i = 0; i < count; i++)
            points.Add(center + (Rotations.AngleAxis(degrees * i / count, axis) * from));
    }

    /// <summary>Rounds the corners where the three stretches meet. Both ends stay put.</summary>
    private static void Soften(List<Vector3> points)
    {
        for (var pass = 0; pass < SofteningPasses; pass++)
        {
            var previous = points[0];
            for (var i = 1; i < points.Count - 1; i++)
                (previous, points[i]) = (points[i], (previous + (2 * points[i]) + points[i + 1]) / 4);
        }
    }
}
