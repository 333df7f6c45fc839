using Zarvane.Common.Injection;
using Zarvane.Engine.Localization;
using Zarvane.Engine.Storage;

namespace Zarvane.Quarra.App.Languages;

/// <summary>The player's choice of language, and the variables that any text can show as <c>{common.Name}</c>.</summary>
[Singleton]
public sealed class LocalizationModel
{
    private VariableGroup? _source;

    /// <summary>The code of the chosen locale; empty while the game follows the system.</summary>
    public string SavedLocale
    {
        get => Preferences.GetString("SavedLocale");
        set => Preferences.SetString("SavedLocale", value);
    }

    public void SetLocale(Locale locale) => SavedLocale = locale.Code;

    public void SetSource(VariableGroup source) => _source = source;

    /// <summary>The variable, or null when there is none of that name and type.</summary>
    public Variable<T>? Get<T>(string name) => _source?.Find<T>(name);
}
