/*
 * Plays tweens on one spawned box and compares its transform with what the elapsed time should
 * give. Time passes only when a test steps the sandbox, runs it for some seconds or runs it until
 * a Completion task is done. The ease tests need no time and evaluate the curves directly. The
 * last tests stop tweens early and look at the transform or at the tasks that were waiting.
 */
using Zarvane.Engine.Tweens;

namespace Zarvane.Engine.Tests.Tweens;

public sealed class TweenTests : IDisposable
{
    private readonly Sandbox _game = new();
    private readonly Transform _box = Stage.Spawn(new SceneObject("box")).Transform;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Every_ease_runs_from_zero_to_one_without_a_jump()
    {
        foreach (var ease in Enum.GetValues<Ease>())
        {
            Assert.Equal((0f, 1f), (ease.Evaluate(0f), ease.Evaluate(1f)));
            // A linear ease changes by 0.001 a step, so this allows fifty times that slope, and
            // also downward for eases that swing back.
            for (var i = 0; i < 1000; i++)
                Assert.InRange(ease.Evaluate((i + 1) / 1000f) - ease.Evaluate(i / 1000f), -0.05f, 0.05f);
        }
    }

    /// <summary>
    /// The cast picks an ease by its number, so reordering the enum fails here.
    /// </summary>
    [Theory]
    [InlineData(5, 0.25f)]
    [InlineData(9, 0.875f)]
    [InlineData(18, 0.96875f)]
    [InlineData(27, 1.0877f)]
    [InlineData(30, 0.7656f)]
    public void Eases_are_known_by_their_numbers(int number, float halfway) =>
        Assert.Equal(halfway, ((Ease)number).Evaluate(0.5f), 0.001f);

    [Theory]
    [InlineData(LoopType.Restart, 0.25f, 1f)]
    [InlineData(LoopType.Yoyo, 0.75f, 0f)]
    [InlineData(LoopType.Incremental, 1.25f, 2f)]
    public void Loops_go_on_as_their_type_says(LoopType type, float inSecondLoop, float atEnd)
    {
        var tween = _box.MoveTo(Vector3.Right, 1f).Eased(Ease.Linear).Delayed(0.5f).Looped(2, type);

        // The delay and the first loop take 1.5 seconds, which leaves 0.25 for the second loop. A
        // delay repeated in each loop would not have let it begin yet.
        _game.RunFor(1.75f);
        Assert.Equal(inSecondLoop, _box.Position.X, 0.001f);
        _game.Run(tween.Completion);

        Assert.Equal(atEnd, _box.Position.X);
    }

    [Fact]
    public void A_sequence_chains_its_steps_calls_back_once_a_loop_and_rewinds()
    {
        var calls = 0;
        var sequence = new Sequence(_box.Object)
            .Append(_box.MoveTo(Vector3.Right, 0.5f))
            .AppendCall(() => calls++)
            .Append(_box.MoveTo(Vector3.Up, 0.5f).Eased(Ease.Linear))
            .Join(_box.ScaleTo(2f, 0.1f))
            .Looped(3)
            .Reusable();

        // This is halfway through the second move. X is 0.5 only if that move starts where the
        // first one ended, and not where the box stood when the tween was made.
        _game.RunFor(0.75f);
        Assert.Equal(0.5f, _box.Position.X, 0.001f);
        _game.Run(sequence.Completion);
        Assert.Equal((3, Vector3.Up), (calls, _box.Position));

        sequence.Rewind();
        Assert.Equal((Vector3.Zero, Vector3.One), (_box.Position, _box.LocalScale));
    }

    [Fact]
    public void Punches_and_shakes_end_where_they_began_even_when_cut_short()
    {
        _box.PunchScale(Vector3.One, 1f);
        _box.ShakePosition(Vector3.One, 1f);
        _game.Step(3);
        // Makes sure that both effects had moved the box, or the final check would prove nothing.
        Assert.True(_box.LocalScale.X > 1.2f && _box.Position != Vector3.Zero);

        _box.Object.KillTweens(complete: true);

        Assert.Equal((Vector3.One, Vector3.Zero), (_box.LocalScale, _box.Position));
    }

    [Fact]
    public void Killing_a_tween_releases_its_waiter_and_destroying_its_owner_cancels_it()
    {
        var killed = _box.ScaleTo(2f, 1f);
        var (released, cancelled) = (killed.Completion, _box.MoveTo(Vector3.One, 1f).OnComplete(() => Assert.Fail()).Completion);

        // The kill has to come before the owner is destroyed, or this tween would be cancelled
        // like the other.
        killed.Kill();
        _box.Object.Destroy();
        // Outlasts both tweens, so a completion callback that wrongly survived would still fire
        // and fail the test.
        _game.RunFor(2f);

        Assert.True(released.IsCompletedSuccessfully);
        Assert.True(cancelled.IsCanceled);
    }

    [Theory]
    [InlineData(true, TaskStatus.RanToCompletion)]
    [InlineData(false, TaskStatus.Canceled)]
    public void A_sequence_that_is_stopped_takes_its_steps_with_it(bool isKilled, TaskStatus status)
    {
        var step = _box.MoveTo(Vector3.One, 1f);
        // The waiter hangs on the step and not on the sequence, so it shows whether the stop is
        // passed down.
        var (sequence, waiter) = (new Sequence(_box.Object).Append(step), step.Completion);

        if (isKilled)
            sequence.Kill();
        else
            _box.Object.Destroy();
        _game.Step(2);

        Assert.Equal((false, status), (step.IsPlaying, waiter.Status));
    }
}
