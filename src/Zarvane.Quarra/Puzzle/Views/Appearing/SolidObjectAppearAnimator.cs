/*
 * Takes charge of the object on construction, lifts it above the container, waits out the delay
 * and then eases it down to its slot. The owner calls Process once a frame, which runs the step
 * stored in _doAction. At the end the facade settles the object. If something else becomes the
 * object's mover, this animator stops touching it.
 */
using Zarvane.Engine.Tweens;
using Zarvane.Quarra.Puzzle.Settings.Animations;
using Zarvane.Quarra.Puzzle.Views.Solids;
using Zarvane.Quarra.Puzzle.Views.SubAnimations;

namespace Zarvane.Quarra.Puzzle.Views.Appearing;

/// <summary>Drops one object into its slot, in the container's frame: the board may be laid out anew meanwhile.</summary>
public sealed class SolidObjectAppearAnimator
{
    private readonly ASolidObject _solidObject;
    private readonly SolidMeshContainerFacade _facade;
    private readonly SolidAppearAnimationSettings _settings;
    private readonly ASubAnimation[] _subAnimations;
    private readonly Vector3 _startPosition;
    private readonly Vector3 _endPosition;
    private readonly float _duration;
    private readonly float _delay;
    private float _timer;
    private Action? _doAction;

    public SolidObjectAppearAnimator(
        SolidMeshContainerFacade facade,
        int index,
        float duration,
        float delay,
        SolidAppearAnimationSettings settings,
        ASubAnimation[] subAnimations)
    {
        (_facade, _duration, _delay, _settings, _subAnimations) = (facade, duration, delay, settings, subAnimations);
        _solidObject = facade.GetObjectAtIndex(index);
        // Index 1 in a container of 4 sections starts at slot 6 and ends at slot 1. Every object
        // thus falls the same distance, NSection + 1 slots plus the offset, and they keep their
        // spacing.
        _startPosition = facade.GetLocalPositionFromIndex(facade.NSection + index + 1) + (Vector3.Up * settings.Offset);
        _endPosition = facade.GetLocalPositionFromIndex(index);

        _solidObject.HandTo(this);
        _solidObject.Transform.LocalPosition = _startPosition;
        // They get the delay too, because Process steps them during the wait as well.
        subAnimations.Initialize(_solidObject.Transform, _solidObject.Transform.LocalScale, duration, delay);
        SetModeWait();
    }

    public void Process()
    {
        // Another mover now owns the object; writing its position here would fight with that one.
        if (_solidObject.Mover != this)
            return;

        _timer += Clock.Delta;
        _subAnimations.Process();
        _doAction?.Invoke();
    }

    private void SetModeWait() => (_timer, _doAction) = (0, DoActionWait);

    private void DoActionWait()
    {
        if (_delay <= _timer)
            SetModeNormal();
    }

    /// <summary>
    /// Restarts the timer, so that the fall is measured without the delay.
    /// </summary>
    private void SetModeNormal() => (_timer, _doAction) = (0, DoActionNormal);

    private void DoActionNormal()
    {
        // The strict comparison sends a zero duration straight to Settle, so the division never
        // sees a zero.
        if (_timer < _duration)
            _solidObject.Transform.LocalPosition = _settings.Ease.Evaluate(_startPosition, _endPosition, _timer / _duration);
        else
            _facade.Settle(_solidObject);
    }
}
