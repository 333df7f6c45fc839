namespace Zarvane.Quarra.Screens.Navigation;

/// <summary>The base of the views that cover the screen while a scene changes. It turns each phase into a progress.</summary>
public abstract class CurtainFallTransition : Behaviour
{
    private TransitionData _data;
    private NavigationState _phase = NavigationState.Unset;
    private float _timer;

    public virtual void Appear(TransitionData data)
    {
        _data = data;
        Enter(NavigationState.Appear);

        // A transition can begin after this frame's updates, and must not be drawn as the last one left it.
        SetProgressAppear(Progress(data.appearDuration));
    }

    public virtual void Disappear() => Enter(NavigationState.Disappear);

    public virtual void EndTransition() => Enter(NavigationState.Unset);

    public virtual void SetModeIdle()
    {
        Enter(NavigationState.Idle);
        SetProgressAppear(1f);
    }

    protected abstract void SetProgressAppear(float progress);

    /// <summary>Passes 1 when the work behind the cover takes longer than the transition's minimum.</summary>
    protected virtual void SetProgressIdle(float progress)
    {
    }

    protected abstract void SetProgressDisappear(float progress);

    protected override void OnUpdate()
    {
        _timer += Clock.Delta;
        switch (_phase)
        {
            case NavigationState.Appear when _timer >= _data.appearDuration:
                SetModeIdle();
                break;
            case NavigationState.Appear:
                SetProgressAppear(Progress(_data.appearDuration));
                break;
            case NavigationState.Idle:
                SetProgressIdle(Progress(_data.minDuration));
                break;
            case NavigationState.Disappear when _timer >= _data.disappearDuration:
                SetProgressDisappear(1f);
                Enter(NavigationState.Unset);
                break;
            case NavigationState.Disappear:
                SetProgressDisappear(Progress(_data.disappearDuration));
                break;
        }
    }

    private void Enter(NavigationState phase) => (_phase, _timer) = (phase, 0f);

    private float Progress(float duration) => duration > 0f ? _timer / duration : 1f;
}
