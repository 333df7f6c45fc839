/*
 * Moves one object through three phases, rise, curve and fall, each a delegate in _doAction that
 * switches to the next when its time is up. The constructor fixes the whole route and claims the
 * object. The owner then calls Process once a frame and Dispose at the end, which settles the
 * object in its slot. If another animation claims the object meanwhile, both leave its position
 * alone.
 */
using Zarvane.Quarra.Puzzle.Settings.Animations;
using Zarvane.Quarra.Puzzle.Views.SubAnimations;
using Zarvane.Tools.Curves;

namespace Zarvane.Quarra.Puzzle.Views.Solids;

/// <summary>Flies one object up its column, along a curve above the columns on its way, and down into its new slot.</summary>
public sealed class SolidObjectTransferAnimator : IDisposable
{
    private readonly ASolidObject _solidObject;
    private readonly SolidMeshContainerFacade _facade;
    private readonly SolidMeshContainerFacade _other;
    private readonly SolidObjectTransferAnimationSettings _settings;
    private readonly ASubAnimation[] _subAnimations;
    private readonly Vector3 _restPosition;
    private readonly Vector3 _startPosition;
    private readonly Vector3 _entryPosition;
    private readonly Vector3 _endPosition;
    private readonly AParametricCurve _curve;
    private readonly float _riseDuration;
    private readonly float _curveDuration;
    private readonly float _fallDuration;
    private float _timer;
    private Action? _doAction;

    public SolidObjectTransferAnimator(
        ASolidObject solidObject,
        SolidMeshContainerFacade facade,
        SolidMeshContainerFacade other,
        float duration,
        Vector3 startPosition,
        Vector3 endPosition,
        float entryHeight,
        SolidObjectTransferAnimationSettings settings,
        ASubAnimation[] subAnimations)
    {
        (_solidObject, _facade, _other, _settings, _subAnimations) = (solidObject, facade, other, settings, subAnimations);
        (_restPosition, _startPosition, _endPosition) = (solidObject.Transform.Position, startPosition, endPosition);
        // Above the target's column, and raised further if a column on the way demands it. Must be
        // set before CreateCurve, which reads it.
        _entryPosition = other.GetPositionFromIndex(other.NSection + 1);
        _entryPosition.Y = MathF.Max(_entryPosition.Y, entryHeight);
        _curve = CreateCurve();

        var (rise, fall) = (Vector3.Distance(_restPosition, startPosition), Vector3.Distance(_entryPosition, endPosition));
        // Time is shared out by length, so the average speed is the same in all phases: with
        // lengths 1, 3 and 1 and a duration of 0.5, they take 0.1, 0.3 and 0.1 seconds.
        var secondsPerUnit = duration / (rise + _curve.Length + fall);
        _riseDuration = rise * secondsPerUnit;
        _curveDuration = _curve.Length * secondsPerUnit;
        _fallDuration = fall * secondsPerUnit;

        // Resets the scale to one, so the size passed to the sub-animations below is not one left
        // over from an earlier animation.
        solidObject.HandTo(this);
        subAnimations.Initialize(solidObject.Transform, solidObject.Transform.LocalScale, duration, 0);
        SetModeStart();
    }

    public void Process()
    {
        if (_solidObject.Mover != this)
            return;

        _timer += Clock.Delta;
        _doAction?.Invoke();
        _subAnimations.Process();
    }

    public void Dispose()
    {
        // Only an object still held here is settled; one claimed since belongs to its new mover.
        if (_solidObject.Mover == this)
            _other.Settle(_solidObject);
        foreach (var subAnimation in _subAnimations)
            subAnimation.Dispose();
    }

    private CubicBezierCurve CreateCurve()
    {
        var travel = (_entryPosition - _startPosition) with { Y = 0 };
        // Horizontal and square to the travel, with a length that grows with the distance, so
        // longer flights swing out wider.
        var aside = Vector3.Cross(travel, Vector3.Up) * _settings.TangentExteriorRatio;
        return new(_startPosition, _startPosition + Rise(_facade), _entryPosition, _entryPosition + Rise(_other));

        Vector3 Rise(ContainerFacade facade) => (facade.Transform.Up * _settings.TangentUpRatio * facade.Size.Y) + aside;
    }

    private void SetModeStart() => (_timer, _doAction) = (0, DoActionStart);

    /// <summary>
    /// With no rise the duration is zero, the test fails at once and the division is never reached.
    /// </summary>
    private void DoActionStart()
    {
        if (_timer < _riseDuration)
            _solidObject.Transform.Position = Vector3.Lerp(_restPosition, _startPosition, _timer / _riseDuration);
        else
            SetModeFollowCurve();
    }

    private void SetModeFollowCurve() => SetMode(DoActionFollowCurve, after: _riseDuration);

    private void DoActionFollowCurve()
    {
        if (_timer < _curveDuration)
            _solidObject.Transform.Position = _curve.GetPoint(_timer / _curveDuration);
        else
            SetModeEnd();
    }

    private void SetModeEnd() => SetMode(DoActionEnd, after: _curveDuration);

    /// <summary>
    /// Holds the end position once the fall is over, until the owner disposes of the flight.
    /// </summary>
    private void DoActionEnd() => _solidObject.Transform.Position =
        _timer < _fallDuration ? Vector3.Lerp(_entryPosition, _endPosition, _timer / _fallDuration) : _endPosition;

    /// <summary>The next phase gets what is left of the frame: a flight is too short to stand still at its corners.</summary>
    private void SetMode(Action step, float after)
    {
        (_timer, _doAction) = (_timer - after, step);
        // Run at once with the carried time: a rise of 0.1 that ends at 0.12 puts the object 0.02
        // seconds into the curve in the same frame.
        step();
    }
}
