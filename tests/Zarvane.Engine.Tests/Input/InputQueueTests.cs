/*
 * Queues two whole clicks before any frame runs, then checks that each step delivers one of them,
 * press and release together.
 */
using Zarvane.Engine.Input;

namespace Zarvane.Engine.Tests.Input;

public sealed class InputQueueTests
{
    [Fact]
    public void Two_instant_clicks_in_one_frame_are_both_delivered_at_their_own_positions()
    {
        using var game = new Sandbox();
        Vector2[] clicks = [new(10f, 20f), new(30f, 40f)];
        foreach (var click in clicks)
        {
            game.Engine.Input.Press(click);
            game.Engine.Input.Release(click);
        }

        foreach (var click in clicks)
        {
            game.Step();
            Assert.Equal((true, true, click), (Pointer.WasPressed, Pointer.WasReleased, Pointer.Position));
        }

        // With the queue used up, a further frame must leave no finger behind.
        game.Step();
        Assert.Equal(0, Pointer.Fingers.Length);
    }
}
