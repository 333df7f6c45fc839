/*
 * Steps an IdleTurn frame by frame, at 60 frames a second, and measures its angle about the
 * forward axis. One test covers the swinging mode, the other the mode that turns in steps.
 */
using Zarvane.Common.Motion;

namespace Zarvane.Common.Tests.Motion;

public sealed class IdleTurnTests
{
    [Fact]
    public void A_swing_stays_within_its_degrees_and_is_ambient_motion_only_while_enabled()
    {
        using var game = new Sandbox();
        var turn = new IdleTurn { axis = Vector3.Forward, period = 1, swing = 30 };
        var swinging = Stage.Spawn(new SceneObject("Swinging").With(turn));
        var most = 0f;
        // Sixty frames cover the whole period of one second, so the widest point is met.
        // DeltaAngle turns a reading such as 330 into -30 before its size is taken.
        for (var frame = 0; frame < 60; frame++)
        {
            game.Step();
            most = MathF.Max(most, MathF.Abs(Scalar.DeltaAngle(0, swinging.Transform.LocalEuler.Z)));
        }

        Assert.InRange(most, 29, 30.01f);
        Assert.True(swinging.HasAmbientMotion);

        turn.Enabled = false;

        Assert.False(swinging.HasAmbientMotion);
    }

    [Fact]
    public void A_turn_in_steps_keeps_its_pace_and_stands_still_between_them()
    {
        using var game = new Sandbox();
        var turn = new IdleTurn { axis = Vector3.Forward, period = 12, step = 3 };
        var hand = Stage.Spawn(new SceneObject("Hand").With(turn));
        var (angles, changes) = (new List<float>(), 0);
        for (var frame = 0; frame < 120; frame++)
        {
            var before = hand.Transform.LocalRotation;
            game.Step();
            // Counts the frames in which the hand moved; a smooth turn would move in nearly all
            // 120.
            changes += hand.Transform.LocalRotation == before ? 0 : 1;
            angles.Add(Scalar.Repeat(hand.Transform.LocalEuler.Z, 360));
        }

        // Two seconds of a twelve-second turn: 60 degrees, in 20 steps of 3.
        Assert.All(angles, angle => Assert.Equal(0, Scalar.Repeat(angle + 0.01f, 3), 0.05f));
        Assert.InRange(changes, 19, 21);
        // Allows one step of 3 degrees either side of 60, and leaves the direction open.
        Assert.InRange(MathF.Abs(Scalar.DeltaAngle(0, angles[^1])), 57, 63);
    }
}
