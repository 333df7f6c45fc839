/*
 * Turns a ratio into a bool by a threshold, whatever minValue and maxValue hold.
 */
namespace Zarvane.Meshes.Providers;

/// <summary>Seeded, it is a coin toss.</summary>
public sealed class BoolProvider(bool value) : RangeValueProvider<bool>(value)
{
    public static implicit operator BoolProvider(bool value) => new(value);

    /// <summary>
    /// Exactly 0.5 gives false.
    /// </summary>
    public override bool GetRangeValue(float ratio) => ratio > 0.5f;

    public override float GetRatio(bool value) => value ? 1 : 0;
}
