using Zarvane.Common.Injection;
using Zarvane.Engine.Localization;
using Zarvane.Engine.Ui;

namespace Zarvane.Quarra.App.Languages;

/// <summary>Lists the game's languages as toggles and selects the one that the player turns on.</summary>
public sealed class DisplayLocales : InjectableBehaviour
{
    public required Func<LocaleView> localeTemplate;
    public required SceneObject container;
    public ToggleGroup toggleGroup = new();
    public Locale[] unsupportedLocales = [];

    [Inject] private readonly LocalizationService _localizationService = null!;

    private readonly List<LocaleView> _views = [];

    protected override void OnStart()
    {
        foreach (var locale in Locales.Available.Except(unsupportedLocales))
        {
            var view = localeTemplate();
            view.SetLocale(locale);
            view.Toggle.SetSilently(locale == Locales.Selected);
            view.Toggle.Group = toggleGroup;
            view.Toggle.onValueChanged += OnToggleValueChanged;
            _views.Add(container.Spawn(view));
        }
    }

    /// <summary>Both the toggle turned off and the one turned on report, and both end on the same choice.</summary>
    private void OnToggleValueChanged(bool isOn)
    {
        if (_views.Find(view => view.Toggle.IsOn) is { } chosen)
            _localizationService.SetLocale(chosen.Locale);
    }
}
