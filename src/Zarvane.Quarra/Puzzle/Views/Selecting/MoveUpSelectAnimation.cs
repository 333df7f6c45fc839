/*
 * Selecting and deselecting both tween the container's local position, to a raised offset or back
 * to zero, after killing the tweens that still run on it.
 */
using Zarvane.Engine.Tweens;
using Zarvane.Quarra.Puzzle.Settings.Animations;
using Zarvane.Quarra.Puzzle.Views.Animations;

namespace Zarvane.Quarra.Puzzle.Views.Selecting;

/// <summary>Lifts the whole container.</summary>
public sealed class MoveUpSelectAnimation : AContainerSelectAnimation
{
    public required MoveUpSelectAnimationSettings settings;

    public override void Select() => MoveTo(Vector3.Up * settings.Offset);

    public override void Deselect() => MoveTo(Vector3.Zero);

    public override void Cancel() => containerFacade.Object.KillTweens();

    private void MoveTo(Vector3 position)
    {
        Cancel();
        // Stored before the check below, so the new height is known even when no tween starts
        // here.
        containerFacade.Lift = position;

        // On its way back from a pour, the pour brings it there.
        if (containerFacade.IsAway)
            return;

        var duration = Timings.SelectDuration;
        containerFacade.Transform.MoveLocalTo(position, duration).Eased(settings.MoveEase);
    }
}
