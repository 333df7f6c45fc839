using System.Globalization;

namespace Zarvane.Testing;

/// <summary>
/// Runs the rest of a test under another culture, such as one with a decimal comma. The programs run without the
/// runtime's culture data on Linux, where every culture would write numbers and dates as the invariant one does, so the
/// cultures on offer bring their own, as the runtime has them elsewhere.
/// </summary>
public sealed class CultureScope : IDisposable
{
    private static readonly Dictionary<string, (string Decimal, string Group, string Minus, string Date)> Writing = new()
    {
        ["en-US"] = (".", ",", "-", "M/d/yyyy"),
        ["fr-FR"] = (",", "\u202F", "-", "dd/MM/yyyy"),
        ["de-DE"] = (",", ".", "-", "dd.MM.yyyy"),
        ["sv-SE"] = (",", "\u00A0", "\u2212", "yyyy-MM-dd"),
    };

    private readonly CultureInfo _usual = CultureInfo.CurrentCulture;

    public CultureScope(string name)
    {
        if (!Writing.TryGetValue(name, out var writing))
            throw new ArgumentException($"No test culture is called {name}: add it to {nameof(CultureScope)}.", nameof(name));

        var culture = new CultureInfo(name);
        var numbers = culture.NumberFormat;
        numbers.NumberDecimalSeparator = numbers.CurrencyDecimalSeparator = numbers.PercentDecimalSeparator = writing.Decimal;
        numbers.NumberGroupSeparator = numbers.CurrencyGroupSeparator = numbers.PercentGroupSeparator = writing.Group;
        numbers.NegativeSign = writing.Minus;
        culture.DateTimeFormat.ShortDatePattern = writing.Date;
        CultureInfo.CurrentCulture = culture;
    }

    public void Dispose() => CultureInfo.CurrentCulture = _usual;
}
