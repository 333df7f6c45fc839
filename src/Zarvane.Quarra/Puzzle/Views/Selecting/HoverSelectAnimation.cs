/*
 * Selection here moves the top object alone: Select claims it through HandTo, raises it and swings
 * it, and Deselect lowers it into its slot. A single sequence does the moving and also steps the
 * sub-animations. Mover is the shared rule: once another animation has claimed the object, the
 * callbacks stop writing to it and the sequence is dropped.
 */
using Zarvane.Engine.Tweens;
using Zarvane.Quarra.Puzzle.Settings.Animations;
using Zarvane.Quarra.Puzzle.Views.Solids;
using Zarvane.Quarra.Puzzle.Views.SubAnimations;

namespace Zarvane.Quarra.Puzzle.Views.Selecting;

/// <summary>Lifts the top object off the column and lets it hover.</summary>
public sealed class HoverSelectAnimation : SelectAnimation<SolidMeshContainerFacade>
{
    public required SolidObjectHoverSelectAnimationSettings settings;

    private Sequence? _sequence;
    private ASolidObject? _hovering;

    public override void Select()
    {
        if (View.Top is not { } top)
            return;

        // An object on its way down from an earlier selection may have been covered since.
        if (_hovering != top)
            OnComplete();
        (_hovering = top).HandTo(this);
        // Comes after HandTo, which resets the scale to one and would wipe a scale that a
        // sub-animation sets as it starts.
        base.Select();

        var height = View.GetLocalPositionFromIndex(View.NSection) + (Vector3.Up * settings.Offset);
        var swing = height + (Vector3.Up * settings.HoverTranslationAmplitude);
        // The swing loops int.MaxValue times, so in practice only the sequence of Deselect runs
        // into OnComplete.
        StartSequence()
            .Append(MoveTo(height, SelectDuration))
            .Append(MoveTo(swing, settings.HoverTranslationFrequency).Looped(int.MaxValue, LoopType.Yoyo));
    }

    public override void Deselect()
    {
        // Nothing was lifted, or another animation has the object by now and brings it to its
        // place.
        if (_hovering?.Mover != this)
            return;

        base.Deselect();
        StartSequence().Append(MoveTo(View.GetLocalPositionFromIndex(View.Objects.Count - 1), SelectDuration));
    }

    public override void Cancel()
    {
        _sequence?.Kill();
        _sequence = null;
    }

    private Sequence StartSequence()
    {
        Cancel();
        _sequence = new Sequence(View.Object);
        _sequence.OnUpdate(OnUpdate).OnComplete(OnComplete);
        return _sequence;
    }

    private Tween MoveTo(Vector3 position, float duration) =>
        Tween.To(View.Object, () => _hovering!.Transform.LocalPosition, Place, position, duration).Eased(settings.MoveEase);

    private void Place(Vector3 position)
    {
        if (_hovering?.Mover == this)
            _hovering.Transform.LocalPosition = position;
    }

    private void OnUpdate()
    {
        if (_hovering?.Mover == this)
            subAnimations.Process();
        else
            Cancel();
    }

    /// <summary>
    /// Settle clears Mover, so a repeated call leaves the object alone.
    /// </summary>
    private void OnComplete()
    {
        Cancel();
        if (_hovering?.Mover == this)
            View.Settle(_hovering);
    }
}
