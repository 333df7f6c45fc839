namespace Zarvane.Engine.Localization;

/// <summary>The languages on offer and the one in use, which starts as the system's.</summary>
public static class Locales
{
    public static event Action<Locale> SelectedChanged
    {
        add => Current.Changed += value;
        remove => Current.Changed -= value;
    }

    public static IReadOnlyList<Locale> Available { get; } = [Locale.English, Locale.French, Locale.Spanish];

    public static Locale Selected
    {
        get => Current.Selected;
        set
        {
            var state = Current;
            if (state.Selected == value)
                return;

            state.Selected = value;
            state.Changed?.Invoke(value);
        }
    }

    private static State Current => EngineState.Get<State>();

    /// <summary>The locale of a language tag such as "fr" or "fr-CA"; null when the game does not speak it.</summary>
    public static Locale? Find(string code)
    {
        var language = code.Split('-', '_')[0];
        return Available.FirstOrDefault(locale => locale.Code.Equals(language, StringComparison.OrdinalIgnoreCase));
    }

    private sealed class State
    {
        public Locale Selected = Find(Platform.SystemLanguage) ?? Locale.English;
        public Action<Locale>? Changed;
    }
}
