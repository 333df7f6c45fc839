/*
 * Measures velocity from the position change between steps until the finish phase begins, which
 * runs on a restarted timer and ends in the void mode. Initialize must come first, because it sets
 * the position the first step measures from.
 */
using Zarvane.Quarra.Puzzle.Settings.Animations;

namespace Zarvane.Quarra.Puzzle.Views.SubAnimations;

/// <summary>An effect that follows how fast its transform moves, and settles towards the end of its window.</summary>
public abstract class TransformOverVelocity<T> : SubAnimation where T : TransformOverVelocitySettings
{
    public required T settings;

    private Vector3 _lastPosition;

    /// <summary>Negative when the weighted motion runs against the axes.</summary>
    public float Velocity { get; private set; }

    protected float FinishDuration => Duration * settings.FinishRatio;

    public override void Initialize(Transform transform, Vector3 size, float duration, float delay)
    {
        _lastPosition = transform.Position;
        base.Initialize(transform, size, duration, delay);
    }

    protected override void DoActionNormal()
    {
        base.DoActionNormal();
        var motion = (Transform.Position - _lastPosition) * settings.VelocityMultiplier;
        // A weighted motion of (0.3, -0.4, 0) has length 0.5 and sum -0.1, so Factor 1 and Delta
        // 0.1 give -5. A zero Delta gives 0 instead of dividing by it.
        Velocity = Clock.Delta > 0 ? motion.Length() * settings.Factor / Clock.Delta * Scalar.Sign(Vector3.Sum(motion)) : 0;
        _lastPosition = Transform.Position;
        // Duration 2 and FinishRatio 0.25 switch at 1.5, leaving 0.5 to settle; a ratio of 0 skips
        // the finish phase.
        if (settings.FinishRatio > 0 && _timer >= Duration - FinishDuration)
            SetModeFinish();
    }

    protected virtual void SetModeFinish() => (_timer, doAction) = (0, DoActionFinish);

    protected virtual void DoActionFinish()
    {
        _timer += Clock.Delta;
        if (_timer >= FinishDuration)
            SetModeVoid();
    }
}
