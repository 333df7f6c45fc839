using Zarvane.Common.Injection;
using Zarvane.Quarra.Screens;
using Zarvane.Quarra.Screens.Navigation;
using Zarvane.Quarra.Screens.Popups;
using Zarvane.Tutorial.Waits;

namespace Zarvane.Quarra.Tutorials.Waits;

/// <summary>
/// Waits until the player is somewhere and nothing covers it, whichever way they came. A tutorial starts either on a
/// victory screen or behind the start-up's curtain, so no single event tells when its moment has come.
/// </summary>
public abstract class WaitForCalm : AWaitForAction
{
    [Inject] private readonly NavigationModel _navigationModel = null!;
    [Inject] private readonly PopupModel _popupModel = null!;
    [Inject] private readonly UIModel _uiModel = null!;

    protected UIModel UIModel => _uiModel;

    protected abstract bool IsThere { get; }

    protected sealed override bool CheckValue() =>
        _navigationModel.NavigationState == NavigationState.Unset
        && !_popupModel.IsShowing
        && _uiModel is { BlockClick: false, IsTransitioning: false, PrimaryScreenNavigationLocked: false }
        && IsThere;

    protected sealed override void Register()
    {
        // Taps count again the moment a transition ends. A frame later the player might have made a move.
        _navigationModel.NavigationChanged += OnNavigationChanged;
        Watch().Forget();
    }

    /// <summary>The watch ends by itself when the step does.</summary>
    protected sealed override void Unregister() => _navigationModel.NavigationChanged -= OnNavigationChanged;

    private void OnNavigationChanged(NavigationState state) => WaitFor();

    private async Task Watch()
    {
        while (IsOnItsStep)
        {
            await Wait.NextFrame();
            await Wait.Until(() => !IsOnItsStep || CheckValue());
            WaitFor();
        }
    }
}
