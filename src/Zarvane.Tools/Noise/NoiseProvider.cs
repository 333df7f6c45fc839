/*
 * Lets callers sample by coordinates or vectors: the vector overloads unpack into the two abstract
 * methods, so implementers write only those. Perturb leaves positions unchanged unless overridden.
 */
namespace Zarvane.Tools.Noise;

/// <summary>A seeded source of noise, and of displacement by noise.</summary>
public abstract class NoiseProvider
{
    public virtual int Seed { get; set; }

    public abstract float GetNoise(float x, float y);

    public abstract float GetNoise(float x, float y, float z);

    public float GetNoise(Vector2 pos) => GetNoise(pos.X, pos.Y);

    public float GetNoise(Vector3 pos) => GetNoise(pos.X, pos.Y, pos.Z);

    public virtual Vector3 Perturb(Vector3 position) => position;

    public virtual Vector2 Perturb(Vector2 position) => position;
}
