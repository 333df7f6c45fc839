/*
 * Pairs a key with "level" to make a localized string, so that callers pass only the key.
 */
using Zarvane.Engine.Localization;

namespace Zarvane.Quarra.Content.Templates.Level;

internal static class LevelStrings
{
    public static LocalizedString Text(string key) => new("level", key);
}
