/*
 * Plays an accent of fixed length where the subclass's IsAffected allows it. Show prepares the
 * sub-animations before the base starts, and DoActionNormal steps them until the timer reaches the
 * duration. Cancel ends through the same Finish.
 */
using Zarvane.Quarra.Puzzle.Views.Animations;
using Zarvane.Quarra.Puzzle.Views.SubAnimations;

namespace Zarvane.Quarra.Puzzle.Views.PerkAnimations;

/// <summary>Points out, with sub-animations, the one container that a perk has changed.</summary>
public abstract class AccentPerkAnimation : ContainerPerkAnimation<ContainerFacade>
{
    public required SubAnimationWrapper[] subAnimations;
    public required float duration;

    protected abstract bool IsAffected { get; }

    public override void Show()
    {
        if (!IsAffected)
            return;

        subAnimations.Initialize(View.Transform, View.Size, duration, 0);
        base.Show();
    }

    public override void Cancel() => Finish();

    protected override void DoActionNormal()
    {
        timer += Clock.Delta;
        subAnimations.Process();
        if (duration <= timer)
            Finish();
    }
}
