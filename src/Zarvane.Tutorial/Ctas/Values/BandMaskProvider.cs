/*
 * Supplies band mask data from the provider's own field or from a shared setting, handing out the
 * stored object itself on each call.
 */
using Zarvane.Tutorial.Effects;

namespace Zarvane.Tutorial.Ctas.Values;

public abstract class BandMaskProvider : ComplexProvider<BandMaskData>;

public sealed class DefaultBandMaskProvider : BandMaskProvider
{
    /// <summary>
    /// GetValue gives null until this is assigned.
    /// </summary>
    public BandMaskData data = null!;

    public override BandMaskData GetValue() => data;
}

public sealed class SOBandMaskProvider : BandMaskProvider
{
    public required BandMaskSetting setting;

    public override BandMaskData GetValue() => setting.Value;
}

public sealed class BandMaskSetting : FieldSetting<BandMaskData>;
