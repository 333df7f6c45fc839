/*
 * Keeps noise settings in fields and mirrors them in a generator that does the sampling. Each
 * property setter goes through Edit, which stores the value, copies all the settings across and
 * then raises OnChange. Code that writes the fields another way, such as a loader, must call
 * OnAfterDeserialize or UpdateGenerator before sampling. The fields are the authority, and the
 * generator is only their copy.
 */
namespace Zarvane.Tools.Noise;

/// <summary>The settings of one <see cref="NoiseGenerator"/>, announcing every edit.</summary>
public sealed class FractalNoiseWrapper : ICallbackChange, ISerializationHooks
{
    private int _seed = NoiseGenerator.DefaultSeed;
    private float _frequency = 1;
    private Interpolation _interpolationMethod = Interpolation.Quintic;
    private NoiseType _noiseType = NoiseType.Simplex;
    private int _fractalOctave = 3;
    private float _fractalGain = 0.5f;
    private float _fractalLacunarity = 2;
    private FractalType _fractalType = FractalType.FBM;
    private float _gradientPerturbationAmplitude = 1;
    private int _cellularDistanceIndex0;
    private int _cellularDistanceIndex1 = 1;
    private CellularDistanceFunction _cellularDistanceFunction = CellularDistanceFunction.Euclidean;
    private float _cellularJitter = 0.45f;
    private CellularReturnType _cellularReturnType = CellularReturnType.CellValue;
    private NoiseGenerator? _cellularLookup;

    /// <summary>
    /// Field initializers have run by now, so the generator starts out matching them.
    /// </summary>
    public FractalNoiseWrapper() => UpdateGenerator();

    public event Action? OnChange;

    /// <summary>Edits made on it directly are not announced, and last only until the next edit made here.</summary>
    public NoiseGenerator Generator { get; } = new();

    /// <summary>
    /// As with the other setters, assigning the current value again still announces a change.
    /// </summary>
    public int Seed
    {
        get => _seed;
        set => Edit(ref _seed, value);
    }

    public float Frequency
    {
        get => _frequency;
        set => Edit(ref _frequency, value);
    }

    public Interpolation InterpolationMethod
    {
        get => _interpolationMethod;
        set => Edit(ref _interpolationMethod, value);
    }

    public NoiseType NoiseType
    {
        get => _noiseType;
        set => Edit(ref _noiseType, value);
    }

    /// <summary>
    /// Has an effect only under the fractal noise types, as do gain, lacunarity and FractalType.
    /// Values below 1 are stored as given but sampled as one octave.
    /// </summary>
    public int FractalOctave
    {
        get => _fractalOctave;
        set => Edit(ref _fractalOctave, value);
    }

    /// <summary>
    /// The generator divides by the summed strengths, so gain shifts the balance between octaves,
    /// not the range: 0.5 over three octaves weighs them 4/7, 2/7 and 1/7.
    /// </summary>
    public float FractalGain
    {
        get => _fractalGain;
        set => Edit(ref _fractalGain, value);
    }

    public float FractalLacunarity
    {
        get => _fractalLacunarity;
        set => Edit(ref _fractalLacunarity, value);
    }

    public FractalType FractalType
    {
        get => _fractalType;
        set => Edit(ref _fractalType, value);
    }

    public float GradientPerturbationAmplitude
    {
        get => _gradientPerturbationAmplitude;
        set => Edit(ref _gradientPerturbationAmplitude, value);
    }

    /// <summary>
    /// Stored unchecked; sampling clamps it to 0 through 3. Only the Add, Sub, Mul and Div return
    /// types read this index, while Distance2 reads the other one alone.
    /// </summary>
    public int CellularDistanceIndex0
    {
        get => _cellularDistanceIndex0;
        set => Edit(ref _cellularDistanceIndex0, value);
    }

    public int CellularDistanceIndex1
    {
        get => _cellularDistanceIndex1;
        set => Edit(ref _cellularDistanceIndex1, value);
    }

    public CellularDistanceFunction CellularDistanceFunction
    {
        get => _cellularDistanceFunction;
        set => Edit(ref _cellularDistanceFunction, value);
    }

    public float CellularJitter
    {
        get => _cellularJitter;
        set => Edit(ref _cellularJitter, value);
    }

    /// <summary>
    /// May be null, in which case NoiseLookup falls back to the plain cell value.
    /// </summary>
    public NoiseGenerator? CellularLookup
    {
        get => _cellularLookup;
        set => Edit(ref _cellularLookup, value);
    }

    public CellularReturnType CellularReturnType
    {
        get => _cellularReturnType;
        set
        {
            // Fills in a missing lookup directly in the field, so that the single Edit below hands
            // over both settings and announces once. An existing lookup is kept.
            if (value == CellularReturnType.NoiseLookup)
                _cellularLookup ??= new NoiseGenerator();
            Edit(ref _cellularReturnType, value);
        }
    }

    public float GetNoise(float x, float y, float z = 0) => Generator.GetNoise(new Vector3(x, y, z));

    public Vector3 Perturb(Vector3 position) => Generator.Perturb(position);

    /// <summary>
    /// Samples the plane z = 0 and drops the displacement along z.
    /// </summary>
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
                // Dividing by nSample leaves out the far edge: 4 samples over a size of 2 fall at
                // 0, 0.5, 1 and 1.5. Negative noise comes out black.
                var grey = Scalar.Clamp01(GetNoise(x * size / nSample, y * size / nSample));
                rows[y][x] = new Color(grey, grey, grey, 1);
            }
        }

        return rows;
    }

    public void EmitChange() => OnChange?.Invoke();

    public void OnBeforeSerialize()
    {
    }

    /// <summary>
    /// Loading writes the fields without passing through Edit, which leaves the generator behind
    /// until this runs. Nothing is announced here.
    /// </summary>
    public void OnAfterDeserialize() => UpdateGenerator();

    /// <summary>Hands every setting to the generator, without announcing anything.</summary>
    public void UpdateGenerator()
    {
        // A new setting must be copied here as well, or editing it would announce a change that
        // the noise doesn't show.
        Generator.Seed = _seed;
        Generator.Frequency = _frequency;
        Generator.InterpolationMethod = _interpolationMethod;
        Generator.NoiseType = _noiseType;
        Generator.FractalOctave = _fractalOctave;
        Generator.FractalGain = _fractalGain;
        Generator.FractalLacunarity = _fractalLacunarity;
        Generator.FractalType = _fractalType;
        Generator.GradientPerturbationAmplitude = _gradientPerturbationAmplitude;
        Generator.CellularDistanceIndex0 = _cellularDistanceIndex0;
        Generator.CellularDistanceIndex1 = _cellularDistanceIndex1;
        Generator.CellularDistanceFunction = _cellularDistanceFunction;
        Generator.CellularJitter = _cellularJitter;
        Generator.CellularReturnType = _cellularReturnType;
        // Passed by reference, so later changes to the lookup generator show up without another
        // update.
        Generator.CellularLookup = _cellularLookup;
    }

    private void Edit<T>(ref T setting, T value)
    {
        setting = value;
        // Must precede the announcement, because listeners may sample the noise at once and would
        // otherwise get the old settings.
        UpdateGenerator();
        EmitChange();
    }
}
