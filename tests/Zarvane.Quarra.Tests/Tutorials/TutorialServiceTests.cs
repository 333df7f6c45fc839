/*
 * Runs small tutorials made of real triggers, waits and actions in a MetaGame and checks when they
 * start, advance, fail and end. The settings go in through the callback of the MetaGame
 * constructor, so they are in place for the start-up. Afterwards the tests change the level or
 * raise gains and popups, step the game where needed, and read TutorialModel, the currency flags
 * and the saved progress.
 */
using Zarvane.Common.Injection;
using Zarvane.Engine.Storage;
using Zarvane.Quarra.Content.Scenes;
using Zarvane.Quarra.Content.Templates.Popups;
using Zarvane.Quarra.Meta.Inventory;
using Zarvane.Quarra.Screens;
using Zarvane.Quarra.Screens.Navigation;
using Zarvane.Quarra.Screens.Popups;
using Zarvane.Quarra.Tutorials.Actions;
using Zarvane.Quarra.Tutorials.Flags;
using Zarvane.Quarra.Tutorials.Triggers;
using Zarvane.Quarra.Tutorials.Waits;
using Zarvane.Tutorial;
using Zarvane.Tutorial.Flags;
using static Zarvane.Tutorial.Templates.Steps;

namespace Zarvane.Quarra.Tests.Tutorials;

public sealed class TutorialServiceTests
{
    /// <summary>
    /// Asked for on each use, as every test creates a game with its own models.
    /// </summary>
    private static TutorialModel Model => Injector.Get<TutorialModel>();

    [Theory]
    [InlineData(2, "")]
    [InlineData(3, "between")]
    [InlineData(5, "between")]
    [InlineData(6, "greater")]
    public void A_new_level_starts_the_first_tutorial_that_is_due(int level, string expected)
    {
        // The bounds are inclusive, so at level 5 both triggers hold and the one listed first
        // wins. Level 6 leaves only "greater", and level 2 is too early for either.
        using var game = new MetaGame(meta => meta.TutorialSettings.Tutorials =
        [
            Tutorial("between", new LevelBetweenTutorialTrigger { startLevel = 3, endLevel = 5 }, Step("rest")),
            Tutorial("greater", new LevelGreaterTutorialTrigger { level = 5 }, Step("rest")),
        ]);

        MetaGame.Saves.SetLevel(level);
        game.Step(2);

        Assert.Equal(expected, Model.CurrentTutorialName);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void A_tutorial_that_fails_to_start_does_not_stop_later_ones(int dueAtLevel)
    {
        // A tutorial without steps cannot start. With 0 it is due from the first level on, with 1
        // only after the change below, so the failure is tried at both times.
        using var game = new MetaGame(meta => meta.TutorialSettings.Tutorials =
        [
            Tutorial("empty", new LevelBetweenTutorialTrigger { startLevel = dueAtLevel, endLevel = 1 }),
            Tutorial("later", new LevelGreaterTutorialTrigger { level = 2 }, Step("rest")),
        ]);
        MetaGame.Saves.SetLevel(1);
        game.Step(2);
        // The number of errors may differ between the cases, so only their presence and their text
        // are checked.
        var errors = game.TakeErrors();
        Assert.NotEmpty(errors);
        Assert.All(errors, error => Assert.Contains("There are no past tutorial steps", error));
        Assert.False(Model.IsInTutorial);

        // Level 2 is past the end of "empty", so the later one can start if the failure left the
        // model usable.
        MetaGame.Saves.SetLevel(2);
        game.Step(2);

        Assert.Equal(("later", true), (Model.CurrentTutorialName, Model.IsInTutorial));
    }

    [Theory]
    [InlineData("Menu")]
    [InlineData("Scenes/Menu")]
    [InlineData("A scene that is gone")]
    public void The_start_up_opens_the_last_scene_by_its_name_or_its_path(string stored)
    {
        using var game = new MetaGame(meta =>
        {
            // The value is stored before the game starts, under a key that ends in the tutorial's
            // name. A stored scene that no longer exists must still lead to the menu.
            Preferences.SetString("Tutorial_LastScene_resumed", stored);
            meta.TutorialSettings.Tutorials = [Tutorial("resumed", null, Step("rest"))];
        });

        Assert.Equal(MenuScene.Reference.Path, Injector.Get<NavigationModel>().CurrentScene);
    }

    [Fact]
    public void A_step_outside_tutorials_runs_only_when_its_trigger_holds()
    {
        // The new game is at level 0, which satisfies "due" but not "not". Each step raises a
        // different flag, so the flags show which one ran.
        using var game = new MetaGame(meta => meta.TutorialSettings.ActionOutOfTutorial =
        [
            new("due", new LevelSmallerTutorialTrigger { level = 0 }, Raise(Currency.Undo)),
            new("not", new LevelGreaterTutorialTrigger { level = 1 }, Raise(Currency.MergeColor)),
        ]);

        // Goes through all currencies, so a flag raised by mistake would show up as well.
        Assert.Equal([Currency.Undo], Enum.GetValues<Currency>().Where(FlagManager<Currency>.GetFlag));

        static TutorialStep Raise(Currency flag) => Step("", new SetCurrencyFlagAction(true, flag));
    }

    [Fact]
    public void Steps_can_follow_popups_gains_and_transitions_and_lead_between_scenes()
    {
        // The steps wait in turn for a gain, for the level scene, for the way back to the menu and
        // for a popup. Their order is fixed by CurrentStepIndex, which the test follows from 0 to
        // 3.
        using var game = new MetaGame(meta => meta.TutorialSettings.Tutorials =
        [
            Tutorial(
                "tour",
                new LevelGreaterTutorialTrigger { level = 1 },
                Step("gain", new WaitForCurrencyGain { values = [Currency.Undo] }),
                Step(
                    "level",
                    new WaitForSceneNavigation { values = [LevelScene.Reference] },
                    new ChainNextLevel { targetScene = LevelScene.Reference }),
                Then(
                    "home",
                    new NavigateToSceneAction { scene = MenuScene.Reference },
                    new SetUIStateAction { state = GameFlowState.UI }),
                Step(
                    "popup",
                    new SetPrimaryScreenAction { screen = PrimaryScreenType.Journey },
                    new WaitForPopupOpened { values = [OpenedPopup] })),
        ]);
        var (ui, gains, popups) = (Injector.Get<UIModel>(), Injector.Get<CurrencyGainModel>(), Injector.Get<PopupModel>());
        MetaGame.Saves.SetLevel(1);
        game.Step(2);

        // A gain of another currency is not in the step's list and must leave it waiting.
        gains.Finish(new CurrencyGainData(new(Currency.SoftCurrency, 1)));
        Assert.Equal(0, Model.CurrentStepIndex);
        gains.Finish(new CurrencyGainData(new(Currency.Undo, 1)));

        // Index 2 means that the step "level" is over, so its scene has to be loaded and the flow
        // state must be Game by then.
        game.RunUntil(() => Model.CurrentStepIndex == 2);
        Assert.Equal((true, GameFlowState.Game), (Stage.IsLoaded(LevelScene.Reference.Path), ui.GameFlowState));
        game.RunUntil(() => Model.CurrentStepIndex == 3);
        Assert.Equal((false, GameFlowState.UI), (Stage.IsLoaded(LevelScene.Reference.Path), ui.GameFlowState));
        // The last step sets this screen before it begins to wait, so the page has changed
        // although no popup is open yet.
        Assert.Equal(PrimaryScreenType.Journey, ui.PrimaryScreen);

        // A popup from another template must not end the wait; the one below does, and it finishes
        // the whole tutorial without a further step of the game.
        popups.OpenPopup(new PopupData { popupTemplate = GuidePopup.Information });
        Assert.True(Model.IsInTutorial);
        popups.OpenPopup(new PopupData { popupTemplate = OpenedPopup });
        Assert.True(MetaGame.Progress.IsTutorialFinished("tour"));
    }

    /// <summary>
    /// The wait and the test each take this template separately. They still match, as delegates for
    /// the same method compare as equal.
    /// </summary>
    private static Func<Popup> OpenedPopup => SettingsPopup.Settings;

    [Theory]
    [InlineData(false, false)]
    [InlineData(false, true)]
    [InlineData(true, false)]
    [InlineData(true, true)]
    public void A_step_that_fails_at_start_up_is_skipped_once_and_the_tutorial_goes_on_or_ends(bool isLast, bool failsLater)
    {
        // The broken action stands between two that raise flags. Undo shows that the step began,
        // and the missing AddContainer that the rest of it was skipped. MergeColor comes from the
        // next step, which exists only when the broken one is not last.
        using var game = new MetaGame(meta =>
        {
            TutorialStep[] steps =
            [
                Then(
                    "broken",
                    new SetCurrencyFlagAction(true, Currency.Undo),
                    new BrokenAction(failsLater),
                    new SetCurrencyFlagAction(true, Currency.AddContainer)),
                Step("after", new SetCurrencyFlagAction(true, Currency.MergeColor)),
            ];
            meta.TutorialSettings.Tutorials = [Tutorial("shaky", new LevelSmallerTutorialTrigger { level = 1 }, isLast ? steps[..1] : steps)];
        });
        game.Step(2);

        // Exactly one error means that the step is not tried again in the frames that follow.
        var error = Assert.Single(game.TakeErrors());
        Assert.Contains("\"broken\" of the tutorial \"shaky\" failed, and is skipped", error);
        Assert.Equal(
            [Currency.Undo, .. isLast ? Array.Empty<Currency>() : [Currency.MergeColor]],
            Enum.GetValues<Currency>().Where(FlagManager<Currency>.GetFlag));
        // With a step left, the tutorial goes on and stays active. A failure in the last step ends
        // it, and it then counts as finished all the same.
        Assert.Equal(!isLast, Model.IsInTutorial);
        Assert.Equal(isLast, Injector.Get<TutorialModel>().IsTutorialFinished("shaky"));
    }

    /// <summary>
    /// The name serves for the pair and for its sequence. The trigger may be null, and without any
    /// steps the sequence is empty, which one test relies on.
    /// </summary>
    private static TutorialNamePair Tutorial(string name, ATutorialTrigger? trigger, params TutorialStep[] steps) =>
        new() { Name = name, trigger = trigger, Sequence = new(name) { steps = steps } };

    /// <summary>Fails as a step's action can: at once, or after a frame.</summary>
    private sealed class BrokenAction(bool failsLater) : TutorialAction
    {
        /// <summary>
        /// As the method is async, the exception travels in the returned task in both cases.
        /// Without the wait that task has already failed when the caller gets it; with it, the
        /// failure comes while the caller is waiting.
        /// </summary>
        public override async Task Process(bool isReplay)
        {
            if (failsLater)
                await Wait.NextFrame();
            throw new InvalidOperationException("A target that is not there.");
        }
    }
}
