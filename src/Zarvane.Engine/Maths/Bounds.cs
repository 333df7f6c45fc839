/*
 * Keeps a box as its centre and full size, and derives the corners from them on each read. Growing
 * and enclosing work on corners and return through FromMinMax. Transformed sums the absolute
 * world-space reach of the three axes, so a rotated box gets a looser upright one.
 */
namespace Zarvane.Engine.Maths;

/// <summary>An axis-aligned box.</summary>
public readonly record struct Bounds(Vector3 Center, Vector3 Size)
{
    public Vector3 Extents => Size / 2f;
    public Vector3 Min => Center - Extents;
    public Vector3 Max => Center + Extents;

    public static Bounds FromMinMax(Vector3 min, Vector3 max) => new((min + max) / 2f, max - min);

    /// <summary>The smallest box around the points; a dot at the origin when there are none.</summary>
    public static Bounds Around(ReadOnlySpan<Vector3> points)
    {
        if (points.IsEmpty)
            return default;

        var (min, max) = (points[0], points[0]);
        foreach (var point in points)
            (min, max) = (Vector3.Min(min, point), Vector3.Max(max, point));
        return FromMinMax(min, max);
    }

    /// <summary>
    /// Growing from a default box keeps the origin inside, so start from a real point.
    /// </summary>
    public Bounds Including(Vector3 point) => FromMinMax(Vector3.Min(Min, point), Vector3.Max(Max, point));

    public Bounds Including(Bounds other) => FromMinMax(Vector3.Min(Min, other.Min), Vector3.Max(Max, other.Max));

    /// <summary>
    /// Centres may be at most the summed half sizes apart on all three axes, so boxes that only
    /// touch overlap.
    /// </summary>
    public bool Overlaps(Bounds other) => Vector3.LessThanOrEqualAll(Vector3.Abs(other.Center - Center), Extents + other.Extents);

    /// <summary>The axis-aligned box around this one once it is transformed.</summary>
    public Bounds Transformed(in Matrix4x4 matrix) => new(
        matrix.TransformPoint(Center),
        Vector3.Abs(matrix.TransformVector(Vector3.Right)) * Size.X
        + Vector3.Abs(matrix.TransformVector(Vector3.Up)) * Size.Y
        + Vector3.Abs(matrix.TransformVector(Vector3.Forward)) * Size.Z);
}
