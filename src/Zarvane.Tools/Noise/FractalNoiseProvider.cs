/*
 * Joins two noise wrappers into one provider: the main noise, and a second one that supplies cell
 * values for it. An edit to either is passed on through this object's OnChange. After fields are
 * loaded, OnAfterDeserialize must run to bring both generators up to date.
 */
namespace Zarvane.Tools.Noise;

/// <summary>Generated noise, clamped to [0, 1].</summary>
public sealed class FractalNoiseProvider : NoiseProvider, ICallbackChange, ISerializationHooks
{
    public readonly FractalNoiseWrapper noise = new();

    /// <summary>The noise that cellular noise looks its values up in.</summary>
    public readonly FractalNoiseWrapper cellularLookup = new();

    public FractalNoiseProvider()
    {
        // The lookup wrapper keeps this same generator for life, so its later edits reach the main
        // noise without linking again.
        noise.CellularLookup = cellularLookup.Generator;
        noise.OnChange += EmitChange;
        cellularLookup.OnChange += EmitChange;
    }

    public event Action? OnChange;

    public override int Seed
    {
        get => noise.Seed;
        set => noise.Seed = value;
    }

    /// <summary>
    /// Clamps without rescaling, so negative noise becomes 0.
    /// </summary>
    public override float GetNoise(float x, float y) => Scalar.Clamp01(noise.GetNoise(x, y));

    public override float GetNoise(float x, float y, float z) => Scalar.Clamp01(noise.GetNoise(x, y, z));

    public override Vector3 Perturb(Vector3 position) => noise.Perturb(position);

    public override Vector2 Perturb(Vector2 position) => noise.Perturb(position);

    public Color[] SampleTexture(int nSample, float size) => noise.SampleTexture(nSample, size);

    public Color[][] SampleTexture2D(int nSample, float size) => noise.SampleTexture2D(nSample, size);

    public void EmitChange() => OnChange?.Invoke();

    public void OnBeforeSerialize()
    {
    }

    /// <summary>Refreshes and links the two generators, and announces a change.</summary>
    public void OnAfterDeserialize()
    {
        cellularLookup.UpdateGenerator();
        // This setter also copies all the main noise's settings to its generator, so no separate
        // UpdateGenerator call is needed.
        noise.CellularLookup = cellularLookup.Generator;
        EmitChange();
    }
}
