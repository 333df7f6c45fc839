/*
 * Joins three parts into one sequence, each ending when a level is won. Flags and filters set in
 * one part are undone in the next, so the parts depend on their order: the first hides level
 * rewards and stops saving, the second saves progression again and turns the pour markers on, and
 * the third turns them off. The second and third open with a checkpoint tied to the number of
 * levels won, and both use Onward to reach their level.
 */
using Zarvane.Quarra.Content.Scenes;
using Zarvane.Quarra.Meta.Inventory;
using Zarvane.Quarra.Puzzle.Rules;
using Zarvane.Quarra.Tutorials.Actions;
using Zarvane.Quarra.Tutorials.Flags;
using Zarvane.Quarra.Tutorials.Triggers;
using Zarvane.Quarra.Tutorials.Waits;
using Zarvane.Tutorial;
using Zarvane.Tutorial.Actions;
using Zarvane.Tutorial.Guidance;
using Zarvane.Tutorial.Templates;
using Zarvane.Tutorial.Waits;
using Zarvane.UiKit;
using static Zarvane.Quarra.Content.Tutorials.Script;
using static Zarvane.Tutorial.Templates.Steps;

namespace Zarvane.Quarra.Content.Tutorials;

/// <summary>From the first launch to the first world: one level by the hand, one with markers, and one alone.</summary>
internal static class FirstSteps
{
    /// <summary>
    /// The sequence is bound to the menu scene because the level is loaded additively on top of it,
    /// and the menu stays underneath.
    /// </summary>
    public static TutorialSequence Create() => new("ftue")
    {
        SceneOverride = MenuScene.Reference,
        steps = [.. ByTheHand(), .. WithMarkers(), .. Alone()],
    };

    /// <summary>Nothing is saved yet, so a restart begins again. No life is saved until the end: Play must always work.</summary>
    private static TutorialStep[] ByTheHand() =>
    [
        Step(
            "Wait for the menu, which stays under the level",
            new SetProgressionSaveAction { saveEnabled = false },
            new SetLifeSaveAction { saveEnabled = false },
            new SetTutorialFlagAction(true, QuarraTutorialFlags.HideLevelRewards),
            new ApplyRewardFilterAction { currenciesExcluded = [Currency.SuperCompletionPoint] },
            new WaitForSceneTransition { values = [MenuScene.Reference] }),
        Then(
            "Open the level behind the title card",
            new GoToGameAction(),
            new LoadSceneAction { scene = LevelScene.Reference, mode = LoadMode.Additive, async = true }),
        UntilBoard(),
        PickUp(Says("pick", Icons.Drop)),
        Pour(Says("pour", Icons.Drop)),
        Then("Watch the first pour", AllowOnly(), Report("first_pour"), Pause(1.2f)),
        PickUp(Says("again", Icons.Drop)),
        Pour(Says("finish", Icons.Drop)),
        Watch("the last pour", 1.4f),
        UntilWin(),
    ];

    /// <summary>
    /// The checkpoint step lifts the first part's limits: progression is saved again, and a filter
    /// with no exclusions replaces the one that held back SuperCompletionPoint. Level rewards stay
    /// hidden until Onward has reached the next board, so the flag is still set on the way there.
    /// The pour is not dimmed, as the markers on the other tubes must be seen.
    /// </summary>
    private static TutorialStep[] WithMarkers() =>
    [
        Then(
            "The first level is won",
            new SetProgressionSaveAction { saveEnabled = true },
            new ApplyRewardFilterAction()).Checkpoint(reachedWhen: Won(levels: 1)),
        .. Onward(),
        Then(
            "Show the markers",
            Report("second_level"),
            new SetTutorialFlagAction(false, QuarraTutorialFlags.HideLevelRewards),
            new SetTutorialFlagAction(true, QuarraTutorialFlags.ShowCanBeTransferredIntoFeedback)),
        PickUp(Says("match", Icons.Drop)),
        Pour(Says("markers", Icons.Check), isDimmed: false),
        UntilWin(),
    ];

    /// <summary>
    /// The markers go off before the player moves on, so the third level starts without them. After
    /// the goal has been named there is no PickUp or Pour, just the wait for the win.
    /// </summary>
    private static TutorialStep[] Alone() =>
    [
        Then("The second level is won", new SetTutorialFlagAction(false, QuarraTutorialFlags.ShowCanBeTransferredIntoFeedback))
            .Checkpoint(reachedWhen: Won(levels: 2)),
        .. Onward(),
        Step(
            "Name the goal",
            Report("third_level"),
            new ShowGuidanceAction(
                Page(Says("goal", Icons.Star), new GuidanceDefaultPositionProvider(GuidanceDefaultPosition.Top, 250), 0.35f))),
        UntilWin(),
    ];

    /// <summary>Leads into the next level from the victory screen or, after a restart, from home.</summary>
    private static TutorialStep[] Onward()
    {
        // The bonus may be tapped too, but the wait is tied to this button alone, so a tap on the
        // bonus does not end the step. Swiping is locked in that step and released in the next;
        // removing one of the two means removing the other.
        var button = Find(Spots.Onward);
        return
        [
            UntilTappable(button),
            Step(
                "Go on",
                AllowOnly(button, Find(Spots.Bonus)),
                new SetScreenSwipeAction { locked = true },
                Show(button, CtaLooks.TappingHand(CtaLooks.BesideLabel)),
                new WaitForTap { targetProvider = button, checkInstant = false }),
            Step("Wait for the board", AllowAll(), new SetScreenSwipeAction { locked = false }, new WaitForBoard()),
        ];
    }

    /// <summary>The saved progression, written at the win, tells how far the tutorial has come.</summary>
    private static LevelGreaterTutorialTrigger Won(int levels) => new() { level = levels };

    /// <summary>
    /// Lifts any tap limit left by the step before, so the player can finish the level freely.
    /// </summary>
    private static TutorialStep UntilWin() =>
        Step("Wait for the win", AllowAll(), new WaitForGameLevelState { values = [GameLevelState.Win] });
}
