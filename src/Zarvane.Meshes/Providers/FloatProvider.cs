/*
 * Interpolates a float between two ends, and turns a value back into its ratio.
 */
namespace Zarvane.Meshes.Providers;

public sealed class FloatProvider(float min, float max) : RangeValueProvider<float>(min, max)
{
    public FloatProvider() : this(0, 1)
    {
    }

    /// <summary>Ranges a quarter of the value either way.</summary>
    public FloatProvider(float value) : this(0.75f * value, 1.25f * value)
    {
    }

    /// <summary>
    /// 4 ranges from 3 to 5 and reads 4, the middle; -4 ranges from -3 down to -5.
    /// </summary>
    public static implicit operator FloatProvider(float value) => new(value);

    public override float GetRangeValue(float ratio) => Scalar.Lerp(minValue, maxValue, ratio);

    public override float GetRatio(float value) => Scalar.InverseLerp(minValue, maxValue, value);
}
