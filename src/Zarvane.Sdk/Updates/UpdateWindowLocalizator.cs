/*
 * Translates the labels of the update window from a tab-separated table. LocalizeWindow splits the
 * text into rows, uses the header to pick a column for the system language, then walks the other
 * rows and writes each text to the labels that LabelsOf assigns to the row's key. English stands
 * in both for a missing language and for a single missing text.
 */
using Zarvane.Engine.Localization;
using Zarvane.Engine.Text;

namespace Zarvane.Sdk.Updates;

/// <summary>Fills the update window in the system's language: it can open before the game has chosen its own.</summary>
public sealed class UpdateWindowLocalizator : Behaviour
{
    private const int FirstLanguageColumn = 2;

    /// <summary>The text of a tab-separated table: key, context, then a column a language under its English name.</summary>
    public required string _localizationFile;

    public required Label _forceUpdateMessage;
    public required Label _optionalUpdateMessage;
    public required Label _laterButtonText;
    public required Label _gotoStoreButtonOptionnalText;
    public required Label _gotoStoreButtonForceText;
    public required Label _tittleText;

    public void LocalizeWindow()
    {
        // Trimming the carriage return keeps it out of the last column, where it would spoil the
        // header match and end up in the labels.
        var rows = Array.ConvertAll(_localizationFile.Split('\n'), row => row.TrimEnd('\r').Split('\t'));
        var header = rows[0];
        // IndexOf gives -1 when no header is exactly "English"; Max then raises it to 2, the first
        // language column.
        var english = Math.Max(Array.IndexOf(header, "English"), FirstLanguageColumn);
        var column = FindColumn(header, EnglishNameOf(Platform.SystemLanguage)) ?? english;
        Log.Info($"Language index: {column}");
        Log.Info($"keys: {header.Length}");

        foreach (var row in rows.Skip(1))
        {
            // A row may be shorter than the header, so both reads tolerate a missing column. An
            // empty translation falls back to English, and if that is missing too the label is
            // cleared.
            var text = row.ElementAtOrDefault(column) is { Length: > 0 } own ? own : row.ElementAtOrDefault(english) ?? "";
            foreach (var label in LabelsOf(row[0]))
                label.Text = text;
        }
    }

    private static string EnglishNameOf(string languageCode) => (Locales.Find(languageCode) ?? Locale.English).EnglishName;

    private static int? FindColumn(string[] header, string language)
    {
        for (var column = FirstLanguageColumn; column < header.Length; column++)
        {
            Log.Info($"Device language: {language} key: {header[column]}");
            // A partial, case-sensitive match: "Portuguese" also accepts a header "Portuguese
            // (Brazil)". The leftmost match wins, so column order matters.
            if (header[column].Contains(language, StringComparison.Ordinal))
                return column;
        }

        return null;
    }

    /// <summary>
    /// One key can feed several labels, and an unknown key, such as that of a blank line, feeds
    /// none.
    /// </summary>
    private Label[] LabelsOf(string key) => key switch
    {
        "msg_update_mandatory" => [_forceUpdateMessage],
        "msg_update_optionnal" => [_optionalUpdateMessage],
        "msg_update_later_button" => [_laterButtonText],
        "msg_update_button" => [_gotoStoreButtonOptionnalText, _gotoStoreButtonForceText],
        "msg_update_tittle" => [_tittleText],
        _ => [],
    };
}
