namespace Zarvane.Tools.Noise;

/// <summary>Seeded noise in [-1, 1]; cellular distances start at 0 and may pass 1. 2D noise is the plane z = 0.</summary>
public sealed class NoiseGenerator(int seed = NoiseGenerator.DefaultSeed)
{
    public const int DefaultSeed = 1337;

    public int Seed { get; set; } = seed;

    /// <summary>Features per unit of length.</summary>
    public float Frequency { get; set; } = 1;

    public Interpolation InterpolationMethod { get; set; } = Interpolation.Quintic;

    public NoiseType NoiseType { get; set; } = NoiseType.Simplex;

    public int FractalOctave { get; set; } = 3;

    /// <summary>The strength of each octave relative to the one before.</summary>
    public float FractalGain { get; set; } = 0.5f;

    /// <summary>The frequency of each octave relative to the one before.</summary>
    public float FractalLacunarity { get; set; } = 2;

    public FractalType FractalType { get; set; } = FractalType.FBM;

    /// <summary>The furthest that <see cref="Perturb"/> moves a point along each axis.</summary>
    public float GradientPerturbationAmplitude { get; set; } = 1;

    /// <summary>A rank among the nearest sites, from 0 to 3.</summary>
    public int CellularDistanceIndex0 { get; set; }

    /// <inheritdoc cref="CellularDistanceIndex0"/>
    public int CellularDistanceIndex1 { get; set; } = 1;

    public CellularDistanceFunction CellularDistanceFunction { get; set; } = CellularDistanceFunction.Euclidean;

    /// <summary>How far sites lie from their lattice points. Above 0.5, seams can show.</summary>
    public float CellularJitter { get; set; } = 0.45f;

    public CellularReturnType CellularReturnType { get; set; } = CellularReturnType.CellValue;

    /// <summary>The noise that gives each cell its value under <see cref="CellularReturnType.NoiseLookup"/>.</summary>
    public NoiseGenerator? CellularLookup { get; set; }

    public float GetNoise(Vector3 point) =>
        NoiseType is NoiseType.ValueFractal or NoiseType.PerlinFractal or NoiseType.SimplexFractal or NoiseType.CubicFractal
            ? SumOctaves(point * Frequency)
            : Octave(Seed, point * Frequency);

    /// <summary>Displaces a point smoothly: near points move alike.</summary>
    public Vector3 Perturb(Vector3 point) =>
        point + BasicNoise.Offset(Seed, point * Frequency, InterpolationMethod) * GradientPerturbationAmplitude;

    private float SumOctaves(Vector3 point)
    {
        var (sum, bound, strength) = (0f, 0f, 1f);
        for (var octave = 0; octave < Math.Max(1, FractalOctave); octave++)
        {
            var value = Octave(Seed + octave, point);
            sum += strength * FractalType switch
            {
                FractalType.Billow => 2 * MathF.Abs(value) - 1,
                FractalType.RigidMulti => 1 - 2 * MathF.Abs(value),
                _ => value,
            };
            bound += MathF.Abs(strength);
            strength *= FractalGain;
            point *= FractalLacunarity;
        }

        return sum / bound;
    }

    private float Octave(int octaveSeed, Vector3 point) => NoiseType switch
    {
        NoiseType.Value or NoiseType.ValueFractal => BasicNoise.Value(octaveSeed, point, InterpolationMethod),
        NoiseType.Perlin or NoiseType.PerlinFractal => BasicNoise.Perlin(octaveSeed, point, InterpolationMethod),
        NoiseType.Simplex or NoiseType.SimplexFractal => BasicNoise.Simplex(octaveSeed, point),
        NoiseType.Cubic or NoiseType.CubicFractal => BasicNoise.Cubic(octaveSeed, point),
        NoiseType.Cellular => CellularNoise.Sample(this, point),
        NoiseType.WhiteNoise => BasicNoise.White(octaveSeed, point),
        _ => throw new InvalidOperationException($"Unknown noise type {NoiseType}"),
    };
}
