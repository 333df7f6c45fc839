/*
 * Turns the model's navigation states into calls on views. Rebuild spawns the views up front, at
 * start and whenever the settings are replaced; Appear then picks one by its template and makes it
 * current. Idle and Disappear go to that current view, and Unset ends it and switches it off.
 */
using Zarvane.Common.Injection;

namespace Zarvane.Quarra.Screens.Navigation;

/// <summary>Holds one view for each template of the navigation settings, and drives the one that a navigation needs.</summary>
public sealed class ShowTransitions : InjectableBehaviour
{
    [Inject] private readonly NavigationModel _model = null!;
    [Inject] private readonly NavigationSettingsModel _settingsModel = null!;

    private readonly Dictionary<Func<CurtainFallTransition>, CurtainFallTransition> _views = [];
    /// <summary>
    /// Null until a view appears, and again after Unset or a rebuild, so the calls on it are
    /// conditional.
    /// </summary>
    private CurtainFallTransition? _current;

    public event Action? onTransition;

    protected override void OnStart()
    {
        _settingsModel.SettingsChanged += Rebuild;
        _model.NavigationChanged += OnNavigationChanged;
        Rebuild();
    }

    protected override void OnDestroy()
    {
        _settingsModel.SettingsChanged -= Rebuild;
        _model.NavigationChanged -= OnNavigationChanged;
    }

    private void Rebuild()
    {
        foreach (var view in _views.Values)
            view.Object.Destroy();

        _views.Clear();
        _current = null;
        // The settings may not be set yet when this starts; the SettingsChanged subscription then
        // builds the views later.
        if (_settingsModel.Settings is null)
            return;

        var templates = _settingsModel.GetAllTransitions()
            .Append(_settingsModel.FallBack)
            .SelectMany(entry => new[] { entry.data.viewTemplate, entry.unloadData?.viewTemplate })
            .OfType<Func<CurtainFallTransition>>();
        // Entries that use templates A, A and B yield two views, since the template is the
        // dictionary's key.
        foreach (var template in templates.Distinct())
            _views[template] = Object.Spawn(template().Hidden());
    }

    private void OnNavigationChanged(NavigationState state)
    {
        switch (state)
        {
            case NavigationState.Appear:
                Appear();
                break;
            case NavigationState.Idle:
                _current?.SetModeIdle();
                break;
            case NavigationState.Disappear:
                _current?.Disappear();
                break;
            case NavigationState.Unset:
                EndCurrent();
                break;
        }
    }

    /// <summary>
    /// If the current view appears again before Unset, it is not ended first. TitlecardTransition
    /// relies on this to carry its progress over, as its EndTransition resets it.
    /// </summary>
    private void Appear()
    {
        var transition = _settingsModel.GetTransition(_model.CurrentScene, _model.TargetScene);
        var data = transition.GetData(_model.IsUnloading);
        if (data.viewTemplate is null || !_views.TryGetValue(data.viewTemplate, out var view))
            throw new InvalidOperationException($"There is no transition view for {transition}");

        // A view that another takes over from would otherwise cover the screen for good.
        if (view != _current)
            EndCurrent();

        view.Object.SetActive(true);
        view.Appear(data);
        _current = view;
        onTransition?.Invoke();
    }

    private void EndCurrent()
    {
        // Ended before its object is switched off and forgotten; without a current view this does
        // nothing.
        _current?.EndTransition();
        _current?.Object.SetActive(false);
        _current = null;
    }
}
