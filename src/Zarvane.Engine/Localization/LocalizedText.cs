using Zarvane.Engine.Text;

namespace Zarvane.Engine.Localization;

/// <summary>Keeps the label on its object, if there is one, in step with an entry, the locale and the variables shown.</summary>
public sealed class LocalizedText : Behaviour
{
    private readonly List<(Variable Variable, int Revision)> _variablesShown = [];
    private Locale? _localeShown;

    /// <summary>Raised with each new string, after the label has taken it.</summary>
    public event Action<string>? Updated;

    /// <summary>The entry to show. While it is empty the label is left alone.</summary>
    public LocalizedString Reference
    {
        get;
        set
        {
            field = value;
            RefreshIfShown();
        }
    }

    public object?[] Arguments
    {
        get;
        set
        {
            field = value;
            RefreshIfShown();
        }
    } = [];

    /// <summary>Changes the entry and its arguments together.</summary>
    public void Show(LocalizedString reference, params object?[] arguments)
    {
        Reference = default;
        Arguments = arguments;
        Reference = reference;
    }

    public void Refresh()
    {
        _localeShown = Locales.Selected;
        var text = EngineState.Get<Translator>().Translate(Reference, Arguments, _variablesShown);
        if (Reference.IsEmpty)
            return;

        if (Object.TryGet<Label>(out var label))
            label.Text = text;
        Updated?.Invoke(text);
    }

    protected override void OnEnable() => Refresh();

    protected override void OnDisable() => _localeShown = null;

    protected override void OnLateUpdate()
    {
        var isStale = _localeShown != Locales.Selected;
        foreach (var (variable, revision) in _variablesShown)
            isStale |= variable.Revision != revision;

        if (isStale)
            Refresh();
    }

    private void RefreshIfShown()
    {
        if (_localeShown is not null)
            Refresh();
    }
}
