namespace Zarvane.Quarra.Puzzle.Views.Animations;

/// <summary>Celebrates a finished container. Cancelling takes back whatever it left there.</summary>
public abstract class AContainerFinishAnimation : AContainerAnimation
{
    public virtual void Finish() => Trigger();
}
