namespace Zarvane.Tools.Noise;

/// <summary>The settings of one <see cref="NoiseGenerator"/>, announcing every edit.</summary>
public sealed class FractalNoiseWrapper : ICallbackChange
{
    public event Action? OnChange;

    /// <summary>Holds the settings. Edits made on it directly are not announced.</summary>
    public NoiseGenerator Generator { get; } = new();

    public int Seed
    {
        get => Generator.Seed;
        set => UpdateGenerator(generator => generator.Seed = value);
    }

    public float Frequency
    {
        get => Generator.Frequency;
        set => UpdateGenerator(generator => generator.Frequency = value);
    }

    public Interpolation InterpolationMethod
    {
        get => Generator.InterpolationMethod;
        set => UpdateGenerator(generator => generator.InterpolationMethod = value);
    }

    public NoiseType NoiseType
    {
        get => Generator.NoiseType;
        set => UpdateGenerator(generator => generator.NoiseType = value);
    }

    public int FractalOctave
    {
        get => Generator.FractalOctave;
        set => UpdateGenerator(generator => generator.FractalOctave = value);
    }

    public float FractalGain
    {
        get => Generator.FractalGain;
        set => UpdateGenerator(generator => generator.FractalGain = value);
    }

    public float FractalLacunarity
    {
        get => Generator.FractalLacunarity;
        set => UpdateGenerator(generator => generator.FractalLacunarity = value);
    }

    public FractalType FractalType
    {
        get => Generator.FractalType;
        set => UpdateGenerator(generator => generator.FractalType = value);
    }

    public float GradientPerturbationAmplitude
    {
        get => Generator.GradientPerturbationAmplitude;
        set => UpdateGenerator(generator => generator.GradientPerturbationAmplitude = value);
    }

    public int CellularDistanceIndex0
    {
        get => Generator.CellularDistanceIndex0;
        set => UpdateGenerator(generator => generator.CellularDistanceIndex0 = value);
    }

    public int CellularDistanceIndex1
    {
        get => Generator.CellularDistanceIndex1;
        set => UpdateGenerator(generator => generator.CellularDistanceIndex1 = value);
    }

    public CellularDistanceFunction CellularDistanceFunction
    {
        get => Generator.CellularDistanceFunction;
        set => UpdateGenerator(generator => generator.CellularDistanceFunction = value);
    }

    public float CellularJitter
    {
        get => Generator.CellularJitter;
        set => UpdateGenerator(generator => generator.CellularJitter = value);
    }

    public NoiseGenerator? CellularLookup
    {
        get => Generator.CellularLookup;
        set => UpdateGenerator(generator => generator.CellularLookup = value);
    }

    public CellularReturnType CellularReturnType
    {
        get => Generator.CellularReturnType;
        set
        {
            if (value == CellularReturnType.NoiseLookup)
                Generator.CellularLookup ??= new NoiseGenerator();
            UpdateGenerator(generator => generator.CellularReturnType = value);
        }
    }

    public float GetNoise(float x, float y, float z = 0) => Generator.GetNoise(new Vector3(x, y, z));

    public Vector3 Perturb(Vector3 position) => Generator.Perturb(position);

    public Vector2 Perturb(Vector2 position) => Generator.Perturb(new Vector3(position, 0)).AsVector2();

    /// <summary>A grey picture of a square of noise, row by row from the largest y.</summary>
    public Color[] SampleTexture(int nSample, float size) => [.. SampleTexture2D(nSample, size).Reverse().SelectMany(row => row)];

    /// <summary>A grey picture of a square of noise, indexed [y][x] from the smallest y.</summary>
    public Color[][] SampleTexture2D(int nSample, float size)
    {
        var rows = new Color[nSample][];
        for (var y = 0; y < nSample; y++)
        {
            rows[y] = new Color[nSample];
            for (var x = 0; x < nSample; x++)
            {
                var grey = Scalar.Clamp01(GetNoise(x * size / nSample, y * size / nSample));
                rows[y][x] = new Color(grey, grey, grey, 1);
            }
        }

        return rows;
    }

    public void EmitChange() => OnChange?.Invoke();

    private void UpdateGenerator(Action<NoiseGenerator> edit)
    {
        edit(Generator);
        EmitChange();
    }
}
