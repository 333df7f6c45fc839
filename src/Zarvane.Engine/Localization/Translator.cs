/*
 * An entry is looked up in its table for the selected locale and, if it holds a brace, formatted
 * by SmartFormat, which calls back into TryEvaluateSelector for shared variables. LocalizedText
 * uses the overload that lists the variables read, and compares their revisions later to see
 * whether its text is stale.
 */
using SmartFormat;
using SmartFormat.Core.Extensions;
using SmartFormat.Core.Formatting;
using SmartFormat.Core.Parsing;
using SmartFormat.Extensions;

namespace Zarvane.Engine.Localization;

/// <summary>Holds the running game's tables and variables, and turns entries into finished text.</summary>
internal sealed class Translator : ISource
{
    private readonly Dictionary<string, VariableGroup> _groups = [];
    private readonly SmartFormatter _formatter;
    /// <summary>
    /// Set only while the listing overload runs; otherwise null, and reads go unrecorded.
    /// </summary>
    private List<(Variable, int)>? _variablesRead;

    public Translator() =>
        _formatter = new SmartFormatter()
            .AddExtensions(this, new DefaultSource())
            .AddExtensions(new PluralLocalizationFormatter(), new DefaultFormatter());

    /// <summary>The tables read so far, by name.</summary>
    public Dictionary<string, StringTable> Tables { get; } = [];

    public VariableGroup Group(string name)
    {
        if (!_groups.TryGetValue(name, out var group))
            _groups[name] = group = new VariableGroup();
        return group;
    }

    /// <summary>Translates, and lists each variable that went into the text with the revision it had.</summary>
    public string Translate(LocalizedString entry, object?[] arguments, List<(Variable, int)> variablesRead)
    {
        variablesRead.Clear();
        _variablesRead = variablesRead;
        try
        {
            // Going through Get makes an empty entry read as "" without a table lookup, and leaves
            // the list empty.
            return entry.Get(arguments);
        }
        finally
        {
            _variablesRead = null;
        }
    }

    public string Translate(LocalizedString entry, object?[] arguments)
    {
        var text = Look(entry);
        if (!text.Contains('{'))
            return text;

        try
        {
            // The locale is passed as format provider, which supplies its number and plural rules.
            return _formatter.Format(Locales.Selected, text, Array.ConvertAll(arguments, Resolve));
        }
        catch (Exception exception) when (exception is FormattingException or ParsingErrors)
        {
            Log.Error($"The text '{entry}' cannot be formatted: {exception.Message}");
            return text;
        }
    }

    bool ISource.TryEvaluateSelector(ISelectorInfo selector)
    {
        // For {common.CurrentLevel}, "common" comes first and yields its group below;
        // "CurrentLevel" then arrives with that group as the current value.
        if (selector.CurrentValue is VariableGroup owner && owner.Find(selector.SelectorText) is { } variable)
        {
            _variablesRead?.Add((variable, variable.Revision));
            selector.Result = Resolve(variable.BoxedValue);
            return true;
        }

        if (selector.SelectorIndex != 0 || !_groups.TryGetValue(selector.SelectorText, out var group))
            return false;

        selector.Result = group;
        return true;
    }

    /// <summary>
    /// A nested entry is translated in turn, without arguments; variables that it reads join the
    /// same list.
    /// </summary>
    private static object? Resolve(object? value) => value is LocalizedString nested ? nested.Get() : value;

    private string Look(LocalizedString entry)
    {
        // A table without a file is kept too, as an empty one, so loading is not tried again.
        if (!Tables.TryGetValue(entry.Table, out var table))
            Tables[entry.Table] = table = StringTable.Load(entry.Table);

        if (table.Find(entry.Key, Locales.Selected) is { } text)
            return text;

        Log.Error($"The text '{entry}' is missing in {Locales.Selected.Code}.");
        // Falls back to English, then to the key itself; the result is still formatted under the
        // selected locale's rules.
        return table.Find(entry.Key, Locale.English) ?? entry.Key;
    }
}
