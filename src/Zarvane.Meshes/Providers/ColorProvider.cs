/*
 * Blends a colour between two ends by ratio.
 */
using Zarvane.Tools.Helpers;

namespace Zarvane.Meshes.Providers;

public sealed class ColorProvider(Color value) : RangeValueProvider<Color>(value)
{
    /// <summary>
    /// Both ends start equal, so seeding changes nothing until one is edited.
    /// </summary>
    public static implicit operator ColorProvider(Color value) => new(value);

    public override Color GetRangeValue(float ratio) => Color.Lerp(minValue, maxValue, ratio);

    public override float GetRatio(Color value) => MathTools.ColorInverseLerp(minValue, maxValue, value);
}
