/*
 * Checks how a tutorial runs through its steps, keeps its checkpoint over a restart, and reacts to
 * waits, pauses and flags. Tests hand steps to the Classroom, whose Start reports whether the
 * tutorial started and a scene, and move on with Advance or by loading a scene. Note actions write
 * to a diary, which shows what ran and in which order. Checkpoints are stored in Preferences under
 * the tutorial's name, so some tests write them there before they start.
 */
using Zarvane.Engine.Storage;
using Zarvane.Tutorial.Flags;
using Zarvane.Tutorial.Sample;
using Zarvane.Tutorial.Waits;
using static Zarvane.Tutorial.Templates.Steps;

namespace Zarvane.Tutorial.Tests;

public sealed class TutorialManagerTests : IDisposable
{
    private readonly Classroom _room = new();

    public void Dispose() => _room.Dispose();

    [Fact]
    public void Events_come_in_order_and_a_finished_tutorial_stays_finished()
    {
        var model = _room.Model;
        model.TutorialStarted += () => _room.Diary.Add("started");
        model.Updated += () => _room.Diary.Add($"updated {model.CurrentStepIndex} {model.IsInTutorial}");
        model.TutorialEnded += () => _room.Diary.Add($"ended {model.IsInTutorial}");

        Assert.Equal((true, "Scenes/First"), _room.Start(Then("", _room.Note("a")), Step("", _room.Note("b"))));
        Assert.Equal((false, ""), _room.Start(Step("")));
        Assert.False(_room.Advance());

        // Then moves on by itself, while Step waits for Advance. On leaving the last step the
        // model still reports step 1 and a running tutorial until TutorialEnded has been raised;
        // only the final update shows index 2 and False. The refused second start leaves no entry.
        Assert.Equal(
            ["started", "updated 0 True", "a", "updated 1 True", "b", "updated 1 True", "ended True", "updated 2 False"],
            _room.Diary);
        Assert.False(_room.Advance());
        _room.Restart();
        Assert.Equal((false, ""), _room.Start(Step("")));
    }

    [Fact]
    public void A_restart_replays_the_steps_before_the_checkpoint_and_names_the_last_scene()
    {
        // A function, so that each run gets new step objects. After the restart, notes before the
        // checkpoint appear in brackets because they are replayed, the flag is set again, and the
        // 20 second pause is skipped, which the clock shows.
        TutorialStep[] Lesson() =>
        [
            Then("", _room.Note("a"), new SetTutorialFlagAction(true, TutorialFlags.Quit), Pause(20f)),
            Step("", _room.Note("b"), new WaitForSceneTransition { values = [Classroom.Second] }),
            Step("", _room.Note("c")).Checkpoint(),
            Step("", _room.Note("d")),
        ];
        _room.Start(Lesson());
        _room.Run(Stage.Load(Classroom.Second.Path));
        _room.Advance();
        Assert.Equal(["a", "b", "c", "d"], _room.Diary);

        _room.Restart();

        Assert.Equal((true, "Second"), _room.Start(Lesson()));
        Assert.Equal(["(a)", "(b)", "c"], _room.Diary);
        Assert.True(FlagManager<TutorialFlags>.GetFlag(TutorialFlags.Quit));
        Assert.InRange(Clock.Time, 0f, 1f);
    }

    /// <summary>
    /// Two steps make 0 and 1 the valid checkpoints, so these values lie just outside on either
    /// side.
    /// </summary>
    [Theory]
    [InlineData(-1)]
    [InlineData(2)]
    public void A_checkpoint_outside_the_sequence_starts_it_afresh(int checkpoint)
    {
        Preferences.SetInt("TutorialCheckpoint_" + Classroom.Name, checkpoint);

        _room.Start(Step("", _room.Note("a")), Step("", _room.Note("b")));

        Assert.Equal(["a"], _room.Diary);
    }

    /// <summary>
    /// Each mark tells whether the progress of step 1 or step 2 holds. The last one that holds
    /// decides, even if an earlier one does not: "01" gives 2. A stored checkpoint falls back when
    /// its progress is gone, so 2 with "10" gives 1. Step 3 has no progress of its own and is kept
    /// only if it was stored and step 2 still holds.
    /// </summary>
    [Theory]
    [InlineData(0, "01", 2)]
    [InlineData(0, "00", 0)]
    [InlineData(2, "10", 1)]
    [InlineData(2, "00", 0)]
    [InlineData(2, "11", 2)]
    [InlineData(3, "11", 3)]
    [InlineData(3, "10", 1)]
    public void A_checkpoint_that_follows_progress_resumes_where_the_progress_is(int stored, string reached, int expected)
    {
        Preferences.SetInt("TutorialCheckpoint_" + Classroom.Name, stored);
        var progress = reached.Select(mark => new Progress(mark == '1')).ToArray();

        _room.Start(
            Step(""),
            Step("").Checkpoint(progress[0]),
            Step("").Checkpoint(progress[1]),
            Step("").Checkpoint());

        var kept = Preferences.GetInt("TutorialCheckpoint_" + Classroom.Name);
        Assert.Equal((expected, expected), (_room.Model.CurrentStepIndex, kept));
    }

    /// <summary>
    /// The scene is loaded beforehand. With the instant check the wait starts the next step at
    /// once, so "b" is written before the rest of the first step writes "a".
    /// </summary>
    [Theory]
    [InlineData(true, "b a")]
    [InlineData(false, "a")]
    public void A_wait_that_already_holds_moves_on_from_inside_its_step(bool checkInstant, string expected)
    {
        _room.Run(Stage.Load(Classroom.First.Path));

        _room.Start(
            Step("", new WaitForSceneTransition { values = [Classroom.First], checkInstant = checkInstant }, _room.Note("a")),
            Step("", _room.Note("b")));

        Assert.Equal(expected, string.Join(' ', _room.Diary));
    }

    [Fact]
    public void A_wait_whose_step_was_left_moves_nothing()
    {
        // The third step is there so that a late move by the abandoned wait would show as index 2.
        _room.Start(Step("", new WaitForSceneTransition { values = [Classroom.Second] }), Step(""), Step(""));
        _room.Advance();

        _room.Run(Stage.Load(Classroom.Second.Path));

        Assert.Equal(1, _room.Model.CurrentStepIndex);
    }

    [Fact]
    public void A_tutorial_that_is_ended_during_a_pause_drops_the_rest_of_its_step()
    {
        _room.Start(Step(""), Step("", Pause(1f), _room.Note("late")));
        // Not awaited, so the tutorial can be finished while the pause of one second is still
        // running. The two seconds that follow would be enough for the late note.
        TutorialManager.Instance.GoToNextStep().Forget();

        _room.Model.FinishTutorial();
        _room.RunFor(2f);

        Assert.Empty(_room.Diary);
    }

    [Fact]
    public void Mistakes_in_the_settings_are_named()
    {
        // Has to come before SetSettings, which replaces the first mistake, no settings, with the
        // second, settings without this name.
        var unset = Assert.Throws<NullReferenceException>(() => _room.Run(TutorialManager.Instance.StartTutorial("any")));
        TutorialManager.Instance.SetSettings(new());
        var unknown = Assert.Throws<KeyNotFoundException>(() => _room.Run(TutorialManager.Instance.StartTutorial("any")));

        Assert.StartsWith("Tutorial settings not set.", unset.Message);
        Assert.Equal("No Tutorial found with name any", unknown.Message);
        Assert.False(_room.Model.IsInTutorial);
    }

    [Fact]
    public void A_flag_counts_during_a_tutorial_unless_told_to_ignore_it()
    {
        var bound = Stage.Spawn(new SceneObject("Bound").With(new SetActiveOnTutorialFlag { flag = TutorialFlags.Quit }));
        var free = Stage.Spawn(
            new SceneObject("Free").With(new SetActiveOnTutorialFlag { flag = TutorialFlags.Quit, ignoreTutorial = true }));
        var idle = Stage.Spawn(new SceneObject("Idle").With(new SetActiveDuringFtue { revert = true }));
        _room.Step();

        // Outside a tutorial the set flag shows only the object that ignores the tutorial; the
        // bound one has to wait for the start.
        FlagManager<TutorialFlags>.SetFlag(true, TutorialFlags.Quit);
        Assert.Equal((false, true, true), (bound.IsActive, free.IsActive, idle.IsActive));

        _room.Start(Step("", new SetTutorialFlagAction(true)));
        Assert.Equal((true, true, false), (bound.IsActive, free.IsActive, idle.IsActive));
    }

    /// <summary>
    /// Gives a fixed answer whatever the tutorial, which lets a test decide whether a checkpoint's
    /// progress holds.
    /// </summary>
    private sealed class Progress(bool holds) : ATutorialTrigger
    {
        public override bool ShouldStartTutorial(string? tutorialName, TutorialSequence? sequence) => holds;
    }
}
