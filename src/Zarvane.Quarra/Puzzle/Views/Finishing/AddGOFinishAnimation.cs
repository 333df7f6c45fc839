/*
 * Plays the finish as one sequence: the decoration falls to its resting place, then the container
 * is squashed and released. Initialize and Cancel both bring back the state before it, with the
 * decoration hidden and no sequence running. The sub-animations have no clock of their own here
 * and advance only as the sequence updates.
 */
using Zarvane.Engine.Tweens;
using Zarvane.Quarra.Puzzle.Settings.Animations;
using Zarvane.Quarra.Puzzle.Views.Animations;
using Zarvane.Quarra.Puzzle.Views.SubAnimations;

namespace Zarvane.Quarra.Puzzle.Views.Finishing;

/// <summary>Drops a decoration onto the container, which squashes once under it.</summary>
public sealed class AddGOFinishAnimation : AContainerFinishAnimation
{
    public required AddGOFinishAnimationSettings settings;

    /// <summary>The decoration: a child of the container, hidden until that is finished.</summary>
    public required SceneObject target;

    /// <summary>How far above the top slot this skin's decoration rests, in sections.</summary>
    public float offsetY;

    /// <summary>Run on the decoration.</summary>
    public SubAnimationWrapper[] subAnimations = [];

    private Sequence? _sequence;

    public override void Initialize(ContainerFacade facade)
    {
        base.Initialize(facade);
        Cancel();
    }

    public override void Finish()
    {
        var facade = containerFacade;
        var duration = Timings.FinishDuration;
        // Half the height leads from the middle to the top edge. Four sections of height 1 with
        // offsets of 0.25 and 0.25 give 2 + 0.5 = 2.5.
        var rest = Vector3.Up * ((facade.Size.Y * 0.5f) + (facade.SectionHeight * (settings.ContainerYOffset + offsetY)));

        base.Finish();
        // Placed before it is activated, so it does not show at its old position.
        target.Placed(rest + (Vector3.Up * settings.Offset)).SetActive(true);
        subAnimations.Initialize(target.Transform, facade.Size, duration, 0);

        var squash = Tween.Between(target, 0, 1, settings.GetScaleDuration(duration), Squash);
        // The squash is appended, so it waits for the landing. Its two yoyo loops run the amount
        // from 0 to 1 and back, which leaves the container at full scale after twice the scale
        // duration.
        _sequence = new Sequence(target)
            .Append(target.Transform.MoveLocalTo(rest, settings.GetMoveDuration(duration)).Eased(settings.MoveEase))
            .Append(squash.Eased(settings.ScaleEase).Looped(2, LoopType.Yoyo));
        _sequence.OnUpdate(OnUpdate);
    }

    public override void Cancel()
    {
        // Killing a running sequence would freeze the container half squashed, so its scale is put
        // back first. Without an active sequence the scale is not touched.
        if (_sequence is { IsActive: true })
            Squash(0);
        _sequence?.Kill();
        _sequence = null;
        target.SetActive(false);
    }

    /// <summary>
    /// An amount of 0 is the full scale of one, and 1 is the settings' scale.
    /// </summary>
    private void Squash(float amount) => containerFacade.Transform.LocalScale = Vector3.Lerp(Vector3.One, settings.Scale, amount);

    private void OnUpdate() => subAnimations.Process();
}
