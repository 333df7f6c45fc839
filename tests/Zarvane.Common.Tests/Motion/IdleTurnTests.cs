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
}
