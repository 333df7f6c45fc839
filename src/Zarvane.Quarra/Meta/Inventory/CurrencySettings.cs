namespace Zarvane.Quarra.Meta.Inventory;

public sealed class CurrencySettings
{
    public required CurrencyInfo[] currencies;

    /// <summary>An empty record for a currency that is not listed.</summary>
    public CurrencyInfo GetCurrencyInfo(Currency currency) => Array.Find(currencies, info => info.type == currency);

    /// <summary>The rich-text tag that draws the currency's icon inside a label.</summary>
    public string GetCurrencyGlyph(Currency currency) => $"<sprite=\"Icon_Atlas\" name=\"{GetCurrencyInfo(currency).glyphKey}\">";
}
