using Zarvane.Quarra.Puzzle.Views.SubAnimations;

namespace Zarvane.Quarra.Puzzle.Views.Animations;

/// <summary>Waits for the container's turn, then brings it into view.</summary>
public abstract class AContainerAppearAnimation : AContainerAnimation
{
    public SubAnimationWrapper[] subAnimations = [];

    protected float timer;
    protected float _delay;
    protected Action? doAction;

    public virtual void Appear(float delay)
    {
        _delay = delay;
        SetModeWait();
    }

    public virtual void Process()
    {
        doAction?.Invoke();
        subAnimations.Process();
    }

    public virtual void Finish() => doAction = null;

    /// <summary>A move of this container has started: from here on its animation shows the container.</summary>
    /// <param name="transfer">The move; its data is already the data after it.</param>
    /// <param name="receive">Whether this container is the move's target.</param>
    public virtual void GiveWay(TransferView transfer, bool receive)
    {
    }

    protected abstract void DoActionAppear();

    protected virtual void SetModeAppear() => (timer, doAction) = (0, DoActionAppear);

    protected virtual void SetModeWait() => (timer, doAction) = (0, DoActionWait);

    private void DoActionWait()
    {
        timer += Clock.Delta;
        if (_delay <= timer)
            SetModeAppear();
    }
}
