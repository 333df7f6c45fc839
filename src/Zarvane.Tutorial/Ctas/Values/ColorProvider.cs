/*
 * Supplies a colour from the provider's own field or from the current value of a shared setting;
 * callers get a copy, so changing theirs leaves the source alone.
 */
namespace Zarvane.Tutorial.Ctas.Values;

public abstract class ColorProvider : PrimitiveProvider<Color>;

public sealed class DefaultColorProvider : ColorProvider
{
    public Color color;

    public override Color GetValue() => color;
}

public sealed class SOColorProvider : ColorProvider
{
    public required ColorFieldSetting setting;

    public override Color GetValue() => setting.Value;
}

public sealed class ColorFieldSetting : FieldSetting<Color>;
