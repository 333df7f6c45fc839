namespace Zarvane.Tools.Noise;

/// <summary>Noise from the distances to scattered sites, one near each lattice point.</summary>
internal static class CellularNoise
{
    /// <summary>How many of the nearest sites a distance index can pick from.</summary>
    private const int RankCount = 4;

    /// <summary>Keeps a cell's value from following the direction in which its site was moved.</summary>
    private const int ValueSeedOffset = 7919;

    public static float Sample(NoiseGenerator settings, Vector3 point)
    {
        Span<float> distances = stackalloc float[RankCount];
        var nearest = FindNearestSites(settings, point, distances);
        var first = distances[Math.Clamp(settings.CellularDistanceIndex0, 0, RankCount - 1)];
        var second = distances[Math.Clamp(settings.CellularDistanceIndex1, 0, RankCount - 1)];

        return settings.CellularReturnType switch
        {
            CellularReturnType.NoiseLookup when settings.CellularLookup is { } lookup => lookup.GetNoise(Site(settings, nearest)),
            CellularReturnType.Distance => distances[0],
            CellularReturnType.Distance2 => second,
            CellularReturnType.Distance2Add => second + first,
            CellularReturnType.Distance2Sub => second - first,
            CellularReturnType.Distance2Mul => second * first,
            CellularReturnType.Distance2Div => second > 0 ? first / second : 0,
            _ => BasicNoise.ValueAt(settings.Seed + ValueSeedOffset, nearest),
        };
    }

    /// <summary>Fills in the smallest distances, nearest first, and returns the lattice point of the nearest site.</summary>
    private static Vector3 FindNearestSites(NoiseGenerator settings, Vector3 point, Span<float> distances)
    {
        distances.Fill(float.MaxValue);
        var centre = Vector3.Round(point);
        var nearest = centre;
        for (var i = 0; i < 27; i++)
        {
            var node = centre + new Vector3(i % 3 - 1, i / 3 % 3 - 1, i / 9 - 1);
            var distance = Measure(Site(settings, node) - point, settings.CellularDistanceFunction);
            if (distance < distances[0])
                nearest = node;

            foreach (ref var ranked in distances)
            {
                if (distance < ranked)
                    (ranked, distance) = (distance, ranked);
            }
        }

        return nearest;
    }

    private static Vector3 Site(NoiseGenerator settings, Vector3 node) =>
        node + BasicNoise.GradientAt(settings.Seed, node) * settings.CellularJitter;

    private static float Measure(Vector3 offset, CellularDistanceFunction function) => function switch
    {
        CellularDistanceFunction.Manhattan => Vector3.Sum(Vector3.Abs(offset)),
        CellularDistanceFunction.Natural => (Vector3.Sum(Vector3.Abs(offset)) + offset.Length()) / 2,
        _ => offset.Length(),
    };
}
