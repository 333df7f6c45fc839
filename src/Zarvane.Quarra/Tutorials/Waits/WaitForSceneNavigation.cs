/*
 * Combines the last navigation state received by event with the current scene read from the model,
 * and accepts only when both match.
 */
using Zarvane.Common.Injection;
using Zarvane.Quarra.Screens.Navigation;
using Zarvane.Tutorial.Waits;

namespace Zarvane.Quarra.Tutorials.Waits;

/// <summary>Waits until a transition reaches a state while the navigation's current scene is one of the values.</summary>
public sealed class WaitForSceneNavigation : WaitForAction<SceneReference>
{
    public NavigationState targetedState = NavigationState.Unset;

    [Inject] private readonly NavigationModel _navigationModel = null!;

    /// <summary>
    /// Changes only through the event, so a state reached before registration goes unnoticed.
    /// </summary>
    private NavigationState _currentState;

    /// <summary>
    /// Scenes are compared by path, and a match in the wrong navigation state doesn't count.
    /// </summary>
    protected override bool CheckValue() =>
        _currentState == targetedState && values.Any(scene => scene.Path == _navigationModel.CurrentScene);

    protected override void Register() => _navigationModel.NavigationChanged += OnNavigationChanged;

    protected override void Unregister() => _navigationModel.NavigationChanged -= OnNavigationChanged;

    private void OnNavigationChanged(NavigationState state)
    {
        _currentState = state;
        WaitFor();
    }
}
