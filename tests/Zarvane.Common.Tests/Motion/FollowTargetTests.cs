/*
 * Sends a mover towards a fixed goal and checks that its task ends: true on arrival, false when
 * the mover is destroyed. Spawn leaves it waiting until StartTask is called.
 */
using Zarvane.Common.Motion;

namespace Zarvane.Common.Tests.Motion;

public sealed class FollowTargetTests
{
    private static readonly Vector3 Goal = new(3f, 0f, 0f);

    /// <summary>
    /// At 500 units a second one frame covers about 8 units, past the goal at 3. At 30 degrees a
    /// second and speed 5 the turning circle has a radius of about 9.5, so steering alone would
    /// miss it.
    /// </summary>
    [Theory]
    [InlineData(720f, 5f, 1f, 2f)] // Turns and flies there.
    [InlineData(100_000f, 500f, 1f, 0.2f)] // Would cross the goal within a frame.
    [InlineData(720f, 5f, 0f, 11f)] // Stalls.
    [InlineData(30f, 5f, 1f, 11f)] // Circles.
    public void It_always_arrives(float turnRate, float speed, float drag, float withinSeconds)
    {
        using var game = new Sandbox();
        var mover = Spawn(new FollowTargetData(turnRate, speed, 0f, drag, 0f));

        Assert.True(game.Run(mover.StartTask(), withinSeconds));
        Near.Equal(Goal, mover.Transform.Position);
    }

    [Fact]
    public void It_waits_for_its_start_slows_by_its_drag_and_reports_being_destroyed()
    {
        using var game = new Sandbox();
        var mover = Spawn(new FollowTargetData(0f, 8f, 0f, translationDrag: 0.5f, 0f));
        game.Step(5);
        Assert.Equal(Vector3.Zero, mover.Transform.Position);

        var flight = mover.StartTask();
        game.Step(120);
        // Drag is the share of speed left after a second: 120 frames are two seconds, and 8 × 0.5
        // × 0.5 = 2.
        Assert.Equal(2f, mover.Data.translationSpeed, 0.01f);

        mover.Object.Destroy();
        Assert.False(game.Run(flight));
    }

    private static FollowTarget Spawn(FollowTargetData data)
    {
        var mover = new FollowTarget { Data = data, targetPosition = Goal };
        Stage.Spawn(new SceneObject("Mover").With(mover));
        return mover;
    }
}
