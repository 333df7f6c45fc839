/*
 * Supplies the data of a single mask from the provider's own field or from a shared setting, where
 * replacing Value changes what the next GetValue returns.
 */
using Zarvane.Tutorial.Effects;

namespace Zarvane.Tutorial.Ctas.Values;

public abstract class MaskProvider : ComplexProvider<SingleMaskData>;

public sealed class DefaultMaskProvider : MaskProvider
{
    public SingleMaskData data = null!;

    public override SingleMaskData GetValue() => data;
}

public sealed class SOMaskProvider : MaskProvider
{
    public required MaskSetting setting;

    public override SingleMaskData GetValue() => setting.Value;
}

public sealed class MaskSetting : FieldSetting<SingleMaskData>;
