namespace Zarvane.Quarra.Puzzle.Views.Pouring;

/// <summary>A flat stream: a ribbon on one side of its path, which the sign of the width chooses.</summary>
public sealed class LiquidQuad : LiquidStream
{
    protected override int RingSize => 2;

    protected override int BandIndices => 6;

    // u runs across the ribbon and v along it, from the spout.
    protected override void WriteRing(Span<Vector3> ring, Span<Vector2> uv, Matrix4x4 section, float along, float v)
    {
        for (var i = 0; i < ring.Length; i++)
            (ring[i], uv[i]) = (section.TransformPoint(Profile(i, along)), new Vector2(i, along));
    }

    protected override void WriteBand(Span<int> triangles, int near, int far)
    {
        ReadOnlySpan<int> quad = [far, near + 1, near, near + 1, far, far + 1];
        quad.CopyTo(triangles);
    }
}
