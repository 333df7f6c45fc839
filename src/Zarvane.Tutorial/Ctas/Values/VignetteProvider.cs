/*
 * Supplies vignette data from the provider's own field or from a shared setting, so an edit to the
 * shared object reaches whoever already holds it.
 */
using Zarvane.Tutorial.Effects;

namespace Zarvane.Tutorial.Ctas.Values;

public abstract class VignetteProvider : ComplexProvider<VignetteData>;

public sealed class DefaultVignetteProvider : VignetteProvider
{
    public VignetteData data = null!;

    public override VignetteData GetValue() => data;
}

public sealed class SOVignetteProvider : VignetteProvider
{
    public required VignetteSetting setting;

    public override VignetteData GetValue() => setting.Value;
}

public sealed class VignetteSetting : FieldSetting<VignetteData>;
