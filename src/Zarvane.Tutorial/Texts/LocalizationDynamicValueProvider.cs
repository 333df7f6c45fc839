namespace Zarvane.Tutorial.Texts;

/// <summary>One substitution in a text. This base makes none.</summary>
public class LocalizationDynamicValueProvider
{
    public virtual (string? Key, string? Value) GetValue() => default;
}
