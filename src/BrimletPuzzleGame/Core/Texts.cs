/*
 * Binds each key to the classic table, so callers name only the entry.
 */
using Zarvane.Engine.Localization;

namespace BrimletPuzzleGame.Core;

/// <summary>The entries of <c>assets/strings/classic.tsv</c>.</summary>
public static class Texts
{
    public static LocalizedString Of(string key) => new("classic", key);
}
