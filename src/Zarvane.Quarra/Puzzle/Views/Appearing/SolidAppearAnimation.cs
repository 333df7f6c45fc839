/*
 * Gives each object an animator of its own and staggers their starts, while the container's own
 * two steps only measure time until Finish. Process drives both, and goes on stepping the
 * animators whatever step the container is in, so a long stagger can outlast the container's
 * phases.
 */
using Zarvane.Quarra.Puzzle.Settings.Animations;
using Zarvane.Quarra.Puzzle.Views.Animations;
using Zarvane.Quarra.Puzzle.Views.Solids;
using Zarvane.Quarra.Puzzle.Views.SubAnimations;

namespace Zarvane.Quarra.Puzzle.Views.Appearing;

/// <summary>The objects drop into the container from above, bottom first.</summary>
public sealed class SolidAppearAnimation : ContainerAppearAnimation<SolidMeshContainerFacade>
{
    public required SolidAppearAnimationSettings settings;

    private readonly List<SolidObjectAppearAnimator> _solidObjectAnimators = [];

    public override void Appear(float delay)
    {
        var fallDuration = settings.GetFillDuration(Timings.AppearDuration);

        // What lies under a lock's cover is not shown on its way in.
        var nFalling = View.Data.CanInteractModifier ? View.NContent : 0;
        for (var i = 0; i < nFalling; i++)
        {
            // With an AppearDuration of 1, a DelayBetweenElements of 0.1 and a delay of 0.5, the
            // object at index 2 waits 0.7 seconds.
            var ownDelay = (Timings.AppearDuration * settings.DelayBetweenElements * i) + delay;
            // Each animator needs its own clones, since it initialises them with its own object's
            // transform and delay.
            _solidObjectAnimators.Add(new(View, i, fallDuration, ownDelay, settings, subAnimations.CloneAll()));
        }

        base.Appear(delay);
    }

    public override void Process()
    {
        base.Process();
        foreach (var animator in _solidObjectAnimators)
            animator.Process();
    }

    public override void Cancel() => Log.Info("Cancel");

    protected override void DoActionAppear()
    {
        timer += Clock.Delta;
        if (settings.GetAppearDuration(Timings.AppearDuration) <= timer)
            SetModeFill();
    }

    private void SetModeFill() => (timer, doAction) = (0, DoActionFill);

    private void DoActionFill()
    {
        timer += Clock.Delta;
        if (settings.GetFillDuration(Timings.AppearDuration) <= timer)
            Finish();
    }
}
