/*
 * Fetches a localized text and fills in its dynamic values.
 */
using Zarvane.Engine.Localization;

namespace Zarvane.Tutorial.Texts;

public sealed class TableLocalizationProvider : ALocalizationProvider
{
    public required LocalizedString key;

    /// <summary>
    /// Replacements run in turn, each on the result of the one before; null leaves the text as it
    /// is.
    /// </summary>
    public override string GetLocalizedString(IReadOnlyDictionary<string, string>? dynamicKeys) =>
        dynamicKeys?.Aggregate(key.Get(), (text, pair) => text.Replace(pair.Key, pair.Value)) ?? key.Get();
}
