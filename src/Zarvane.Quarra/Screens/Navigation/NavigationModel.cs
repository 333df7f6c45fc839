using Zarvane.Common.Injection;

namespace Zarvane.Quarra.Screens.Navigation;

/// <summary>The state of the running scene transition. Scenes are named by their paths.</summary>
[Singleton]
public sealed class NavigationModel
{
    public event Action<NavigationState>? NavigationChanged;

    /// <summary>Where the running transition comes from; afterwards its target, even when that was a scene to unload.</summary>
    public string? CurrentScene { get; private set; }

    public string? TargetScene { get; private set; }

    /// <summary>The program starts behind its first transition.</summary>
    public NavigationState NavigationState { get; private set; } = NavigationState.Appear;

    /// <summary>Whether the target of the running transition is being unloaded rather than loaded.</summary>
    public bool IsUnloading { get; private set; }

    public void Appear(string scene, bool isUnloading = false)
    {
        CurrentScene ??= Stage.Active.Path;
        (TargetScene, IsUnloading) = (scene, isUnloading);
        SetState(NavigationState.Appear);
    }

    public void Stay() => SetState(NavigationState.Idle);

    public void Disappear() => SetState(NavigationState.Disappear);

    public void FinishTransition()
    {
        CurrentScene = TargetScene;
        AbandonTransition();
    }

    /// <summary>Ends a transition that never reached its target.</summary>
    public void AbandonTransition()
    {
        TargetScene = null;
        SetState(NavigationState.Unset);
    }

    private void SetState(NavigationState state)
    {
        NavigationState = state;
        NavigationChanged?.Invoke(state);
    }
}
