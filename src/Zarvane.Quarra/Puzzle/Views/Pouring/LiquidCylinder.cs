namespace Zarvane.Quarra.Puzzle.Views.Pouring;

/// <summary>A round stream. It hangs to one side of its path, as liquid lies on the glass that it runs over.</summary>
public sealed class LiquidCylinder : LiquidStream
{
    public int nCircleDivision = 12;

    protected override int RingSize => nCircleDivision;

    protected override int BandIndices => 6 * nCircleDivision;

    /// <summary>The cross-section, at a ratio around the tube and a ratio along it.</summary>
    public override Vector3 Profile(params ReadOnlySpan<float> t)
    {
        var (sin, cos) = MathF.SinCos(MathF.Tau * t[0]);
        return new Vector3(_heightCurve.Evaluate(t[1]) * _height * (1 + cos), _widthCurve.Evaluate(t[1]) * _width * sin, 0);
    }

    /// <summary>The radius at a ratio along the stream, as the scale of a unit circle.</summary>
    public Vector3 ScaleCurve(params ReadOnlySpan<float> t) =>
        new Vector2(Math.Abs(_width) * _widthCurve.Evaluate(t[0])).WithZ();

    protected override void WriteRing(Span<Vector3> ring, Span<Vector2> uv, Matrix4x4 section, float along, float v)
    {
        for (var i = 0; i < ring.Length; i++)
            (ring[i], uv[i]) = (section.TransformPoint(Profile((float)i / nCircleDivision, along)), new Vector2(0, v));
    }

    // A closed tube: the last vertex of a ring is joined to the first.
    protected override void WriteBand(Span<int> triangles, int near, int far)
    {
        for (var i = 0; i < nCircleDivision; i++)
        {
            var next = (i + 1) % nCircleDivision;
            ReadOnlySpan<int> quad = [near + i, near + next, far + i, far + i, near + next, far + next];
            quad.CopyTo(triangles[(6 * i)..]);
        }
    }
}
