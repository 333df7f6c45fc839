namespace Zarvane.Tools.Noise;

/// <summary>Single octaves of noise, each within [-1, 1].</summary>
internal static class BasicNoise
{
    // Gradient noise peaks well below 1; these stretch it over the range.
    private const float PerlinGain = 1.4f;
    private const float SimplexGain = 105;

    /// <summary>A Catmull-Rom spline overshoots its samples by up to a quarter, once along each axis.</summary>
    private const float CubicOvershoot = 1.25f * 1.25f * 1.25f;

    /// <summary>Unrelated values however close two points are.</summary>
    public static float White(int seed, Vector3 point)
    {
        return Signed(Lattice.Hash(seed, Bits(point.X), Bits(point.Y), Bits(point.Z)));

        // Adding zero turns -0 into 0.
        static int Bits(float value) => BitConverter.SingleToInt32Bits(value + 0f);
    }

    public static float Value(int seed, Vector3 point, Interpolation interpolation) => Offset(seed, point, interpolation).X;

    /// <summary>Three independent channels of value noise.</summary>
    public static Vector3 Offset(int seed, Vector3 point, Interpolation interpolation)
    {
        var cell = Floor(point);
        var blend = Blend(point - cell, interpolation);
        var sum = Vector3.Zero;
        for (var i = 0; i < 8; i++)
            sum += Weight(Corner(i), blend) * VectorAt(seed, cell + Corner(i));
        return sum;
    }

    public static float Perlin(int seed, Vector3 point, Interpolation interpolation)
    {
        var cell = Floor(point);
        var blend = Blend(point - cell, interpolation);
        var sum = 0f;
        for (var i = 0; i < 8; i++)
        {
            var node = cell + Corner(i);
            sum += Weight(Corner(i), blend) * Vector3.Dot(GradientAt(seed, node), point - node);
        }

        return Math.Clamp(sum * PerlinGain, -1, 1);
    }

    /// <summary>Gradient noise on a lattice of tetrahedra, which has no visible axes.</summary>
    public static float Simplex(int seed, Vector3 point)
    {
        // Skewing turns the tetrahedra into sixths of cubes.
        var skewed = point + new Vector3(Vector3.Sum(point) / 3);
        var node = Floor(skewed);
        var remaining = skewed - node;
        var sum = 0f;
        for (var i = 0; i < 4; i++)
        {
            var offset = point - (node - new Vector3(Vector3.Sum(node) / 6));
            var falloff = MathF.Max(0, 0.5f - offset.LengthSquared());
            sum += falloff * falloff * falloff * falloff * Vector3.Dot(GradientAt(seed, node), offset);

            // The tetrahedron's corners are met by stepping along the axes, largest remainder first.
            var axis = remaining.X >= remaining.Y && remaining.X >= remaining.Z ? 0 : remaining.Y >= remaining.Z ? 1 : 2;
            node[axis] += 1;
            remaining[axis] = -1;
        }

        return Math.Clamp(sum * SimplexGain, -1, 1);
    }

    /// <summary>Value noise through a spline over four lattice points along each axis.</summary>
    public static float Cubic(int seed, Vector3 point)
    {
        var cell = Floor(point);
        var t = point - cell;
        ReadOnlySpan<Vector3> weights =
        [
            t * (t * (new Vector3(2) - t) - Vector3.One) / 2,
            (t * t * (3 * t - new Vector3(5)) + new Vector3(2)) / 2,
            t * (t * (new Vector3(4) - 3 * t) + Vector3.One) / 2,
            t * t * (t - Vector3.One) / 2,
        ];

        var sum = 0f;
        for (var i = 0; i < 64; i++)
        {
            var (x, y, z) = (i % 4, i / 4 % 4, i / 16);
            sum += weights[x].X * weights[y].Y * weights[z].Z * ValueAt(seed, cell + new Vector3(x - 1, y - 1, z - 1));
        }

        return sum / CubicOvershoot;
    }

    public static Vector3 Floor(Vector3 point) => Vector3.Round(point, MidpointRounding.ToNegativeInfinity);

    public static float ValueAt(int seed, Vector3 node) => Signed(HashAt(seed, node));

    /// <summary>A repeatable random direction.</summary>
    public static Vector3 GradientAt(int seed, Vector3 node) => Vector3.Normalize(VectorAt(seed, node));

    /// <summary>Ten bits for each axis, centred so that the vector is never zero.</summary>
    private static Vector3 VectorAt(int seed, Vector3 node)
    {
        var hash = HashAt(seed, node);
        return new Vector3(hash & 1023, (hash >> 10) & 1023, (hash >> 20) & 1023) / 511.5f - Vector3.One;
    }

    private static uint HashAt(int seed, Vector3 node) => Lattice.Hash(seed, (int)node.X, (int)node.Y, (int)node.Z);

    private static float Signed(uint hash) => (int)hash / (float)int.MaxValue;

    private static Vector3 Corner(int index) => new(index & 1, (index >> 1) & 1, index >> 2);

    private static float Weight(Vector3 corner, Vector3 blend)
    {
        var shares = Vector3.Lerp(Vector3.One - blend, blend, corner);
        return shares.X * shares.Y * shares.Z;
    }

    private static Vector3 Blend(Vector3 t, Interpolation interpolation) => interpolation switch
    {
        Interpolation.Hermite => t * t * (new Vector3(3) - 2 * t),
        Interpolation.Quintic => new Vector3(Lattice.Fade(t.X), Lattice.Fade(t.Y), Lattice.Fade(t.Z)),
        _ => t,
    };
}
