using System.Globalization;
using SmartFormat.Extensions;

namespace Zarvane.Engine.Localization;

/// <summary>A language, with number and plural rules of its own so that texts read the same on every machine.</summary>
public sealed class Locale : IFormatProvider
{
    public static readonly Locale English = new("en", "English", "English", ",", ".", count => count == 1);
    public static readonly Locale French = new("fr", "Français", "French", "\u00A0", ",", count => count is >= 0 and < 2);
    public static readonly Locale Spanish = new("es", "Español", "Spanish", ".", ",", count => count == 1);

    private readonly NumberFormatInfo _numbers;
    private readonly CustomPluralRuleProvider _plurals;

    private Locale(
        string code, string name, string englishName, string groupSeparator, string decimalSeparator, Func<decimal, bool> isSingular)
    {
        Code = code;
        Name = name;
        EnglishName = englishName;
        _numbers = NumberFormatInfo.ReadOnly(new NumberFormatInfo
        {
            NumberGroupSeparator = groupSeparator,
            NumberDecimalSeparator = decimalSeparator,
        });
        _plurals = new CustomPluralRuleProvider((count, forms) => isSingular(count) ? 0 : forms - 1);
    }

    /// <summary>The language tag, which also heads the locale's column in the string tables.</summary>
    public string Code { get; }

    /// <summary>The language's name in that language.</summary>
    public string Name { get; }

    public string EnglishName { get; }

    object? IFormatProvider.GetFormat(Type? formatType) =>
        formatType == typeof(NumberFormatInfo) ? _numbers
        : formatType == typeof(CustomPluralRuleProvider) ? _plurals
        : CultureInfo.InvariantCulture.GetFormat(formatType);

    public override string ToString() => Name;
}
