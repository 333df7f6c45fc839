using Zarvane.Tutorial.Ctas.Values;

namespace Zarvane.Tutorial.Texts;

/// <summary>Puts a colour into a text's markup, as in <c>&lt;color=#COLOR&gt;</c>.</summary>
public sealed class LocalizationColorProvider : LocalizationDynamicValueProvider
{
    private static readonly Color Missing = new(1f, 0f, 1f);

    public string key = "#COLOR";
    public ColorProvider? color;

    public override (string? Key, string? Value) GetValue() => (key, (color?.GetValue() ?? Missing).ToHex());
}
