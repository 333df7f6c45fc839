namespace Zarvane.Engine.Localization;

/// <summary>
/// Tab-separated texts: a header of "key" and locale codes, then one entry a line.
/// Blank lines and lines that start with # are skipped, and <c>\n</c> stands for a line break.
/// </summary>
public sealed class StringTable
{
    private readonly Dictionary<string, string[]> _rows = [];
    private readonly string[] _header;

    public StringTable(string name, string text)
    {
        var rows = text.ReplaceLineEndings("\n").Split('\n')
            .Where(line => !string.IsNullOrWhiteSpace(line) && !line.StartsWith('#'))
            .Select(line => line.Replace(@"\n", "\n").Split('\t'))
            .ToList();

        _header = rows.FirstOrDefault() ?? [];
        foreach (var row in rows.Skip(1))
        {
            if (!_rows.TryAdd(row[0], row))
                Log.Error($"The string table '{name}' holds the key '{row[0]}' twice.");
        }
    }

    public IReadOnlyCollection<string> Keys => _rows.Keys;

    /// <summary>Reads <c>assets/strings/{name}.tsv</c>; a missing file gives an empty table.</summary>
    public static StringTable Load(string name)
    {
        var path = $"strings/{name}.tsv";
        return new StringTable(name, Assets.Exists(path) ? Assets.ReadText(path) : "");
    }

    /// <summary>The unformatted text; null when the key is unknown or its cell is empty.</summary>
    public string? Find(string key, Locale locale)
    {
        var column = Array.IndexOf(_header, locale.Code);
        return _rows.TryGetValue(key, out var row) && column > 0 && column < row.Length && row[column] != "" ? row[column] : null;
    }
}
