/*
 * Turns the transform each step by the Velocity its base class measures, then, once the base
 * switches to the finish mode, replaces that with a blend towards a fixed resting angle.
 */
using Zarvane.Quarra.Puzzle.Settings.Animations;
using Zarvane.Quarra.Puzzle.Views.Animations;

namespace Zarvane.Quarra.Puzzle.Views.SubAnimations;

/// <summary>Spins by its speed, in degrees a step, and settles on an eighth of a turn.</summary>
public sealed class RotateOverVelocity : TransformOverVelocity<RotateOverVelocitySettings>
{
    private const float RestingStep = 45;

    private float _startRotation;
    private float _targetRotation;

    /// <summary>Halves go to the even multiple.</summary>
    public static float RoundToNearest(float angle, float nearest) => MathF.Round(angle / nearest) * nearest;

    public override ASubAnimation Clone() =>
        new RotateOverVelocity { settings = settings, startRatio = startRatio, endRatio = endRatio };

    protected override void DoActionNormal()
    {
        base.DoActionNormal();
        Transform.Rotation *= Rotations.AngleAxis(Velocity, settings.Axis);
    }

    protected override void SetModeFinish()
    {
        _startRotation = Transform.Euler.Y;
        // Velocity 0.05, ratio 0.5, duration 1 and start 10 give 0.05 / 0.5 * 1 * 360 + 10 = 46,
        // which rests at 45. The base gets here only with a FinishRatio above 0, so the division
        // holds.
        _targetRotation = RoundToNearest((Velocity / settings.FinishRatio * Duration * 360) + _startRotation, RestingStep);
        base.SetModeFinish();
    }

    protected override void DoActionFinish()
    {
        base.DoActionFinish();
        var progress = Phase.Progress(_timer, FinishDuration);
        Transform.Rotation = Rotations.AngleAxis(Scalar.Lerp(_startRotation, _targetRotation, progress), settings.Axis);
    }
}
