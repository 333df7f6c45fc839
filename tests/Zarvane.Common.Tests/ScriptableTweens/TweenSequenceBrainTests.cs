/*
 * Plays tween sequences on spawned objects in simulated time and reads the scale that results.
 * Spawn attaches a brain to a new object, which starts by itself or waits for Play. The shared
 * sequence grows an object from zero to 2 between 0.5 and 1.5 seconds, and a test that changes its
 * delay or loops does so before spawning.
 */
using Zarvane.Common.ScriptableTweens;
using Zarvane.Engine.Tweens;

namespace Zarvane.Common.Tests.ScriptableTweens;

public sealed class TweenSequenceBrainTests
{
    private readonly ScriptableTween _grow = new()
    {
        tweeners =
        [
            new(
                new InsertPositionStrategy { time = 0.5f },
                new ScaleTweener { endValue = new(2), duration = 1, ease = Ease.Linear }),
        ],
    };

    [Fact]
    public void Objects_that_share_a_sequence_each_play_it_after_their_own_delay()
    {
        using var game = new Sandbox();
        _grow.delay = 0.25f;
        var early = Spawn(new() { settings = _grow, autoStart = true });
        var late = Spawn(new() { settings = _grow, autoStart = true, delay = 0.25f });
        var idle = Spawn(new() { settings = _grow });

        game.RunFor(1.25f);

        // After 1.25 seconds, early has spent 0.25 on the delay and 0.5 on the insert time, so it
        // is halfway to 2. The late one adds its own delay to the sequence's and is a quarter of
        // the way.
        Near.Equal(new(1), early.Transform.LocalScale, 0.01f);
        Near.Equal(new(0.5f), late.Transform.LocalScale, 0.01f);
        // Never played, yet already at zero: the start value is applied without waiting for Play.
        Near.Equal(Vector3.Zero, idle.Transform.LocalScale);
    }

    [Fact]
    public void The_end_is_announced_once_after_all_loops()
    {
        using var game = new Sandbox();
        _grow.nLoop = 2;
        var brain = Spawn(new() { settings = _grow });
        var ends = 0;
        brain.onEnd += () => ends++;

        var play = brain.PlayAsync();
        // Two loops of 1.5 seconds end at 3, so 2.9 is just too early.
        game.RunFor(2.9f);
        Assert.Equal((0, false), (ends, play.IsCompleted));

        game.RunFor(1);
        // Finishing what has already ended must not raise onEnd a second time.
        brain.Finish();
        Assert.Equal((1, true), (ends, play.IsCompleted));
    }

    [Fact]
    public void A_sequence_that_was_skipped_can_be_reset_and_played()
    {
        using var game = new Sandbox();
        var brain = Spawn(new() { settings = _grow });

        brain.Finish();
        Near.Equal(new(2), brain.Transform.LocalScale);

        brain.Reset();
        // Time passes here to show that Reset rewinds without starting to play.
        game.RunFor(1);
        Near.Equal(Vector3.Zero, brain.Transform.LocalScale);

        brain.Play();
        game.RunFor(1);
        Near.Equal(new(1), brain.Transform.LocalScale, 0.01f);
    }

    [Fact]
    public void A_punch_swings_about_the_scale_it_found()
    {
        using var game = new Sandbox();
        var punch = new PunchScaleTweener { endValue = new(0.5f), duration = 1 };
        var brain = Spawn(new() { settings = new() { tweeners = [new(new JoinPositionStrategy(), punch)] } });

        brain.Play();
        game.Step(3);
        Assert.True(brain.Transform.LocalScale.X > 1.1f);

        // The end value of a punch is its swing, not its goal, so finishing halfway must restore
        // the scale of one.
        brain.Finish();
        Near.Equal(Vector3.One, brain.Transform.LocalScale);
    }

    private static TweenSequenceBrain Spawn(TweenSequenceBrain brain)
    {
        Stage.Spawn(new SceneObject("Piece").With(brain));
        return brain;
    }
}
