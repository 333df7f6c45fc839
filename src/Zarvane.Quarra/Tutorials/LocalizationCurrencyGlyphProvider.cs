/*
 * Supplies a localized text with a pair of placeholder key and currency glyph, looked up in the
 * meta settings at each call.
 */
using Zarvane.Common.Injection;
using Zarvane.Quarra.Meta;
using Zarvane.Quarra.Meta.Inventory;
using Zarvane.Tutorial.Texts;

namespace Zarvane.Quarra.Tutorials;

/// <summary>Puts a currency's icon into a text.</summary>
public sealed class LocalizationCurrencyGlyphProvider : LocalizationDynamicValueProvider
{
    public string key = "#VALUE";
    public required Currency currency;

    [Inject] private readonly MetaSettingsModel _metaSettingsModel = null!;

    /// <summary>
    /// Fills the injected settings model, without which GetValue would fail on a null field.
    /// </summary>
    public LocalizationCurrencyGlyphProvider() => Injector.Instance.Resolve(this);

    public override (string? Key, string? Value) GetValue() =>
        (key, _metaSettingsModel.Settings.CurrencySettings.GetCurrencyGlyph(currency));
}
