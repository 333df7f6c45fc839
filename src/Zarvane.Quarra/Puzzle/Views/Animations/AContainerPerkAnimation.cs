namespace Zarvane.Quarra.Puzzle.Views.Animations;

/// <summary>What a perk does to one container. The facade starts and steps it.</summary>
public abstract class AContainerPerkAnimation : AContainerAnimation
{
    protected float timer;
    protected Action? doAction;

    public virtual void Show() => SetModeNormal();

    public virtual void Finish() => SetModeVoid();

    public void Process() => doAction?.Invoke();

    protected virtual void DoActionNormal()
    {
    }

    protected void SetModeNormal() => (timer, doAction) = (0, DoActionNormal);

    protected virtual void SetModeVoid() => doAction = null;
}
