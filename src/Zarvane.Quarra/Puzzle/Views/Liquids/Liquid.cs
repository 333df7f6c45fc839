/*
 * Turns the motion of an object into two tilt values for a liquid shader. Each frame swings with
 * the push and velocities stored so far, and only then measures how the pose changed, so a motion
 * first shows in the frame after it. The pose is remembered last, as the base for the next
 * measurement.
 */
using Zarvane.Common.Effects;

namespace Zarvane.Quarra.Puzzle.Views.Liquids;

/// <summary>Makes a liquid's surface swing when its own object moves or turns.</summary>
public sealed class Liquid : Behaviour
{
    private const float RiseShare = 0.2f;
    private const float QuickestResponse = 10;
    /// <summary>
    /// Compared with the cosine of half the turn: acos(1 - 1/2048) is about 1/32 radian, so a turn
    /// below about 3.6 degrees in one frame counts as none. This also keeps the sine in the
    /// division away from zero.
    /// </summary>
    private const float StillCosine = 1 - (1f / 2048);

    public UpdateMode updateMode;

    /// <summary>The most that one frame's motion adds to the swing.</summary>
    public float MaxWobble = 0.03f;

    /// <summary>Swings a second.</summary>
    public float WobbleSpeedMove = 1;

    /// <summary>The rate, per second, at which the swing dies down.</summary>
    public float Recovery = 1;

    /// <summary>The least rate, per second, at which the surface follows the swing.</summary>
    public float Thickness = 1;

    public required ShaderBrain shaderBrain;

    private Vector3 _lastPos;
    private Quaternion _lastRot;
    private Vector3 _velocity;
    private Vector3 _angularVelocity;
    private Vector2 _wobbleAmount;
    private Vector2 _wobbleAmountToAdd;
    private float _sinewave;
    private float _time = 0.5f;

    public enum UpdateMode
    {
        Normal,
        UnscaledTime,
    }

    protected override void OnStart() => RememberPose();

    protected override void OnUpdate()
    {
        var seconds = updateMode == UpdateMode.UnscaledTime ? Clock.UnscaledDelta : Clock.Delta;
        _time += seconds;
        // With no time passed, the velocities would divide by zero. The swing then holds, and
        // motion made meanwhile is dropped because the pose is still remembered.
        if (seconds > 0)
        {
            Swing(seconds);
            TakeMotion(seconds);
        }

        shaderBrain.SetFloat(LiquidProperties.WobbleX, _wobbleAmount.X);
        shaderBrain.SetFloat(LiquidProperties.WobbleZ, _wobbleAmount.Y);
        RememberPose();
    }

    /// <summary>In radians a second.</summary>
    private static Vector3 GetAngularVelocity(Quaternion previous, Quaternion current, float seconds)
    {
        var turn = current * Quaternion.Inverse(previous);
        if (Math.Abs(turn.W) > StillCosine)
            return Vector3.Zero;

        var halfAngle = MathF.Acos(Math.Abs(turn.W));
        // The vector part is the axis times the sine of the half angle, so dividing by that sine
        // leaves the axis. The sign of W picks the shorter way round, as a quaternion and its
        // negative are the same rotation.
        return new Vector3(turn.X, turn.Y, turn.Z) * (Scalar.Sign(turn.W) * 2 * halfAngle / (MathF.Sin(halfAngle) * seconds));
    }

    private void RememberPose() => (_lastPos, _lastRot) = (Transform.Position, Transform.Rotation);

    private void Swing(float seconds)
    {
        _wobbleAmountToAdd *= 1 - Scalar.Clamp01(seconds * Recovery);
        var pulse = MathF.Tau * WobbleSpeedMove;
        var response = Scalar.Clamp(_velocity.Length() + _angularVelocity.Length(), Thickness, QuickestResponse);
        _sinewave = Scalar.Lerp(_sinewave, MathF.Sin(_time * pulse), seconds * response);
        _wobbleAmount = _wobbleAmountToAdd * _sinewave;
    }

    private void TakeMotion(float seconds)
    {
        // Last minus current, so it points against the motion.
        _velocity = (_lastPos - Transform.Position) / seconds;
        _angularVelocity = GetAngularVelocity(_lastRot, Transform.Rotation, seconds);
        var push = new Vector2(_velocity.X + _angularVelocity.Z, _velocity.Z + _angularVelocity.X)
            + new Vector2((RiseShare * _velocity.Y) + _angularVelocity.Y);
        // Each axis is clamped before scaling: a push of 5 adds 0.03 at the default MaxWobble. The
        // sum over frames has no limit but its decay in Swing.
        _wobbleAmountToAdd += Vector2.Clamp(push, -Vector2.One, Vector2.One) * MaxWobble;
    }
}
