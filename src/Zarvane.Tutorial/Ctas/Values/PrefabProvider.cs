/*
 * Supplies prefab data from the provider's own field or from a shared setting, so views made
 * through one setting use the same strategy objects.
 */
using Zarvane.Tutorial.Ctas.Views;

namespace Zarvane.Tutorial.Ctas.Values;

public abstract class PrefabProvider : ComplexProvider<PrefabData>;

public sealed class DefaultPrefabProvider : PrefabProvider
{
    public PrefabData data = null!;

    public override PrefabData GetValue() => data;
}

public sealed class SOPrefabProvider : PrefabProvider
{
    public required CtaPrefabSettings setting;

    public override PrefabData GetValue() => setting.Value;
}

public sealed class CtaPrefabSettings : FieldSetting<PrefabData>;
