/*
 * Defines five short lessons as step sequences, each starting once the board is ready. The perk
 * lessons end in Use, which has the player tap a button and then returns what was spent; the tube
 * lessons end in a page of explanation. Each access builds a new sequence with its own target
 * providers.
 */
using Zarvane.Common.Enums;
using Zarvane.Quarra.Meta.Inventory;
using Zarvane.Quarra.Tutorials.Actions;
using Zarvane.Quarra.Tutorials.Flags;
using Zarvane.Quarra.Tutorials.Targets;
using Zarvane.Quarra.Tutorials.Waits;
using Zarvane.Tutorial;
using Zarvane.Tutorial.Actions;
using Zarvane.Tutorial.Templates;
using Zarvane.UiKit;
using static Zarvane.Quarra.Content.Tutorials.Script;
using static Zarvane.Tutorial.Templates.Steps;

namespace Zarvane.Quarra.Content.Tutorials;

/// <summary>The short tutorials at the start of a level.</summary>
internal static class BoardLessons
{
    /// <summary>The last tubes are still appearing when the screen is uncovered.</summary>
    private const float EntranceSeconds = 0.6f;

    /// <summary>
    /// Does not go through NewPerk, because undo needs a move to take back: the player first picks
    /// up and pours, and taps are refused for 0.9 seconds while the pour plays.
    /// </summary>
    public static TutorialSequence Undo() => new("undo")
    {
        steps =
        [
            UntilBoard(),
            Watch("the tubes appear", EntranceSeconds),
            PickUp(Says("undo.pick", Icons.Undo)),
            Pour(Says("undo.pour", Icons.Undo)),
            Watch("the pour", 0.9f),
            .. Use(Currency.Undo, Spots.Undo, Says("undo", Icons.Undo)),
        ],
    };

    public static TutorialSequence ExtraTube() =>
        NewPerk("extraTube", Currency.AddContainer, Spots.ExtraTube, Says("extra-tube", Icons.AddContainer));

    public static TutorialSequence Merge() => NewPerk("merge", Currency.MergeColor, Spots.Merge, Says("merge", Icons.Merge));

    public static TutorialSequence HiddenColors() => NewTube("hiddenColors", locked: false, Says("hidden", Icons.Info));

    public static TutorialSequence ColorLocks() => NewTube("colorLocks", locked: true, Says("lock", Icons.Lock));

    /// <summary>
    /// The perk is unlocked while no target accepts taps, and the pause gives the last tubes time
    /// to appear before the button is pointed out.
    /// </summary>
    private static TutorialSequence NewPerk(string name, Currency perk, DynamicEnum spot, Line line) => new(name)
    {
        steps =
        [
            UntilBoard(),
            Then("Unlock the perk", AllowOnly(), Pause(EntranceSeconds), new SetCurrencyFlagAction(false, perk)),
            .. Use(perk, spot, line),
        ],
    };

    /// <summary>Has the player use a perk, and gives it back in the same moment: a lesson costs nothing.</summary>
    private static TutorialStep[] Use(Currency perk, DynamicEnum spot, Line line)
    {
        // One provider serves the tap filter, the hole, the hand and the text, so they all follow
        // the same button.
        var button = Find(spot);
        return
        [
            Step(
                $"Use {perk}",
                AllowOnly(button),
                Show(button, CtaLooks.Hole(scale: new Vector2(1.12f)), CtaLooks.TappingHandFromAbove()),
                Say(line, OverHand(button)),
                new WaitForCurrencyGain { values = [perk], useAnimation = false, checkInstant = false }),
            Then($"Give {perk} back", new AddCurrencyAction { currency = perk }),
        ];
    }

    private static TutorialSequence NewTube(string name, bool locked, Line line)
    {
        // The locked value chooses which kind of tube is sought: true for the colour lock lesson,
        // false for hidden colours. The hole and the page share this provider, so the text stands
        // beside the tube that is lit.
        var tube = new ModifierCtaTargetProvider { value = Spots.Container, locked = locked };
        tube.ignoreAlreadyTargetedTarget = false;
        return new(name)
        {
            steps =
            [
                UntilBoard(),
                Watch("the tubes appear", EntranceSeconds),
                Step("Explain the tube", Show(tube, CtaLooks.Hole()), new ShowGuidanceAction(Page(line, Beside(tube)))),
            ],
        };
    }
}
