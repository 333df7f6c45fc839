namespace Zarvane.Meshes.Providers;

/// <summary>Seeded values are truncated, so the top of the range is reached only at a ratio of exactly 1.</summary>
public sealed class IntProvider : RangeValueProvider<int>
{
    public IntProvider(int min, int max) : base(min, max)
    {
    }

    public IntProvider(int value) : base(value)
    {
    }

    /// <summary>Ranges from half the value to twice it, and so reads the middle of that, not the value: 4 gives 5.</summary>
    public static implicit operator IntProvider(int value) => new(value / 2, 2 * value);

    public override int GetRangeValue(float ratio) => (int)Scalar.Lerp(minValue, maxValue, ratio);

    public override float GetRatio(int value) => Scalar.InverseLerp(minValue, maxValue, value);
}
