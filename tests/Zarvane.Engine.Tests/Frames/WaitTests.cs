/*
 * Steps a sandbox frame by frame to check when waits complete, are cancelled or fail, and how
 * routines end with their object.
 */
namespace Zarvane.Engine.Tests.Frames;

public sealed class WaitTests
{
    [Fact]
    public void Scaled_waits_follow_the_time_scale_and_a_long_frame_is_clamped()
    {
        using var game = new Sandbox();
        Clock.Scale = 2f;
        var (scaled, unscaled) = (Wait.Seconds(1f), Wait.UnscaledSeconds(1f));

        // A step lasts a sixtieth of a second, which the scale doubles, so the scaled second is
        // over at step 30 and not at 29.
        game.Step(29);
        Assert.False(scaled.IsCompleted);
        game.Step();
        Assert.True(scaled.IsCompleted);

        // The unscaled wait has half a second left, so it stays open only if the hour-long frame
        // is cut to less than that.
        game.Step(secondsEach: 3600f);
        Assert.False(unscaled.IsCompleted);
    }

    [Fact]
    public void A_condition_that_holds_does_not_carry_stopped_work_on()
    {
        using var game = new Sandbox();
        // The condition is true and the token already cancelled; cancellation must win.
        var wait = Wait.Until(() => true, new CancellationToken(true));

        game.Step();

        Assert.True(wait.IsCanceled);
    }

    [Fact]
    public void A_forgotten_task_logs_its_failure_but_not_its_cancellation()
    {
        using var game = new Sandbox();
        FailLater().Forget();
        Wait.NextFrame(new CancellationToken(true)).Forget();

        game.Step(3);

        Assert.Contains("too late", Assert.Single(game.TakeErrors()));

        static async Task FailLater()
        {
            await Wait.NextFrame();
            throw new InvalidOperationException("too late");
        }
    }

    [Fact]
    public void A_routine_stops_when_its_object_is_hidden()
    {
        using var game = new Sandbox();
        var runner = new Runner();
        Stage.Spawn(new SceneObject("runner").With(runner));
        var ticks = 0;
        runner.StartRoutine(async token =>
        {
            // The loop has no exit of its own: it ends when the cancelled token makes the wait
            // throw.
            while (true)
            {
                await Wait.NextFrame(token);
                ticks++;
            }
        });

        game.Step(3);
        runner.Object.SetActive(false);
        game.Step(3);

        Assert.Equal(3, ticks);
    }

    private sealed class Runner : Behaviour;
}
