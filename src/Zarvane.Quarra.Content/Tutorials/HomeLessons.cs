/*
 * Defines two lessons for the home screens: the first upgrade of a collectible, and equipping a
 * customizable. Both wait until their first target can be tapped, lock swiping so that the target
 * stays in view, and then lead to one tap at a time. The final step of each ends when the upgrade
 * or the selection has happened, not at the tap itself.
 */
using Zarvane.Quarra.Meta.Customizables;
using Zarvane.Quarra.Meta.Inventory;
using Zarvane.Quarra.Screens;
using Zarvane.Quarra.Tutorials;
using Zarvane.Quarra.Tutorials.Actions;
using Zarvane.Quarra.Tutorials.Targets;
using Zarvane.Quarra.Tutorials.Waits;
using Zarvane.Tutorial;
using Zarvane.Tutorial.Actions;
using Zarvane.Tutorial.Guidance;
using Zarvane.Tutorial.Templates;
using Zarvane.UiKit;
using static Zarvane.Quarra.Content.Tutorials.Script;
using static Zarvane.Tutorial.Templates.Steps;

namespace Zarvane.Quarra.Content.Tutorials;

/// <summary>The tutorials of the home screens.</summary>
internal static class HomeLessons
{
    public static TutorialSequence Upgrade()
    {
        // Each spot is looked up through one provider that its steps share, so the tap filter, the
        // highlight and the text agree on the target.
        var (collectible, bar, button) = (Find(Spots.Collectible), Find(Spots.XpBar), Find(Spots.Upgrade));
        // Limits the counter spot to the one showing CompletionPoint, the currency whose glyph is
        // also put into the upgrade text.
        var vouchers = new CurrencyCtaTargetProvider { value = Spots.Counter, allowedCurrencies = [Currency.CompletionPoint] };
        var glyph = new LocalizationCurrencyGlyphProvider { currency = Currency.CompletionPoint };
        // Widens the hole by 15 percent and leaves its height as it is: a width of 200 would
        // become 230.
        var counterHole = CtaLooks.Hole(MaskShapes.Circle, scale: new Vector2(1.15f, 1f));
        // The first wait allows every tap, so the player may have swiped away by the time it ends.
        // The next step therefore refuses taps, locks swiping, returns to Home and gives the page
        // half a second to settle before anything is pointed at. In the last step the counter has
        // its own ShowCtaAction, because it gets a hole but no hand: it is there to be seen, while
        // the button is the thing to tap.
        return new("upgrade1")
        {
            steps =
            [
                UntilTappable(button),
                Then(
                    "Settle at home, also from the middle of a swipe",
                    AllowOnly(),
                    new SetScreenSwipeAction { locked = true },
                    new SetPrimaryScreenAction { screen = PrimaryScreenType.Home },
                    Pause(0.5f)),
                Step(
                    "Present the collectible",
                    Show(collectible, CtaLooks.Vignette()),
                    new ShowGuidanceAction(Page(Says("collectible", Icons.Collection), Beside(collectible)))),
                Step(
                    "Explain the bar",
                    Report("collectible_seen"),
                    Show(bar, CtaLooks.Band()),
                    new ShowGuidanceAction(Page(
                        Says("xp", Icons.Gift), new GuidanceTargetPositionProvider { targetProvider = bar, gapBelow = 100 }))),
                Step(
                    "Upgrade",
                    AllowOnly(button),
                    Show(button, CtaLooks.Hole(), CtaLooks.TappingHand(CtaLooks.UnderLabel)),
                    new ShowCtaAction { ctas = [new() { targetProvider = vouchers, extraDatas = [counterHole] }] },
                    Say(Says("upgrade", Icons.Voucher, glyph), Beside(button)),
                    new WaitForUpgrade { checkInstant = false }),
            ],
        };
    }

    /// <summary>The reward's popup usually leads to the collection by itself; after a restart the hand does.</summary>
    public static TutorialSequence Customizable()
    {
        var tab = Find(Spots.CollectionTab);
        // Accepts just a cell in the Unlocked state, so the wait for this target lasts until such
        // a cell can be tapped.
        var cell = new CustomizableCtaTargetProvider { value = Spots.Customizable, allowedStates = [CustomizableState.Unlocked] };
        // The step that opens the collection waits for the screen and not for a tap on the tab, so
        // it makes no difference how the player gets there. Taps are then refused for half a
        // second while the page turns, and the cell is awaited before the hand points at it, since
        // it cannot be reached from the other screen.
        return new("customizable")
        {
            steps =
            [
                UntilTappable(tab),
                Step(
                    "Open the collection",
                    AllowOnly(tab),
                    new SetScreenSwipeAction { locked = true },
                    new OpenNewCustomizableTabAction(),
                    Show(tab, CtaLooks.Hole(), CtaLooks.TappingHandFromAbove()),
                    Say(Says("collection", Icons.Collection), OverHand(tab)),
                    new WaitForPrimaryScreen { values = [PrimaryScreenType.Collection] }),
                Watch("the page turn", 0.5f),
                UntilTappable(cell),
                Step(
                    "Equip it",
                    AllowOnly(cell),
                    Show(cell, CtaLooks.Hole(), CtaLooks.TappingHand(CtaLooks.UnderLabel)),
                    Say(Says("equip", Icons.Star), Beside(cell)),
                    new WaitForCustomizableSelected { checkInstant = false }),
            ],
        };
    }
}
