/*
 * Builds the popup for a locked board and wires its ways out to one shared game flow. A bought
 * continue cancels the game over, a perk from stock resumes the game, and giving up confirms the
 * loss while the level is unloaded. Listeners on the canvas show the screen and choose its
 * contents; they sit outside the hidden screen, so that they can wake it. The same undo picture is
 * placed by Picture and switched by the check for a usable undo.
 */
using Zarvane.Common.Decorations;
using Zarvane.Common.Widgets;
using Zarvane.Engine.Audio;
using Zarvane.Engine.Ui;
using Zarvane.Quarra.Content.Templates.Popups;
using Zarvane.Quarra.Content.Templates.Rewards;
using Zarvane.Quarra.Meta.Buying;
using Zarvane.Quarra.Meta.Inventory;
using Zarvane.Quarra.Meta.Rewards.Views;
using Zarvane.Quarra.Puzzle.Rules;
using Zarvane.Quarra.Screens.Actions;
using Zarvane.Quarra.Screens.Flags;
using Zarvane.Quarra.Screens.Popups;
using Zarvane.UiKit;
using static Zarvane.Quarra.Content.Templates.Level.LevelArt;

namespace Zarvane.Quarra.Content.Templates.Level;

/// <summary>A dead end: pay for free undos, or give the level up.</summary>
internal static class NoMovesScreen
{
    public static SceneObject Build()
    {
        var (flow, fader, window) = (new ChangeGameFlow(), new CanvasGroupFader(), new Popup());
        // The canvas group sits on the popup itself, so one switch governs all the buttons in it.
        var frame = Kit.Popup(Texts.Level("no-moves.title")).With(new CanvasGroup().As(out var buttons), window).At(0, -40);
        var leave = LevelHud.Exit(flow.ConfirmGameOver);
        var giveUp = Kit.Button(ButtonStyle.Cream, Texts.Level("no-moves.give-up"), leave.UnloadScene)
            .Named("GiveUp")
            .With(leave);
        // Once the level is being left, a second tap, a purchase or a perk must not interfere.
        giveUp.onClick += () => buttons.Interactable = false;
        var offer = PopupFrame.Paragraph(Texts.Level("no-moves.text"));
        var nothingToUndo = PopupFrame.Paragraph(Texts.Level("no-moves.nothing-to-undo")).Named("NothingToUndo");
        var buy = new BuyCancelGameOver { freeText = Texts.Level("no-moves.free") };
        var (continueButton, undo) = (ContinueButton(flow, buy), EndlessUndo());
        var (owned, offers) = OwnedPerks(flow);
        frame.Column(PopupFrame.Stage(Picture(undo), height: 420), offer, nothingToUndo, continueButton, owned, giveUp, Consolation());

        // A continue buys an undo, which a board with no move behind it could not use.
        var canUndo = new ActionOnPerkUsable { perk = Currency.Undo };
        // Swaps the offer for the plain explanation: the undo picture, the text and the continue
        // button go together, and the other text takes their place. The perks in stock have
        // listeners of their own, so an extra tube can still be offered when nothing can be
        // undone.
        canUndo.onChanged += isUsable =>
        {
            undo.SetActive(isUsable);
            offer.Object.SetActive(isUsable);
            continueButton.Object.SetActive(isUsable);
            nothingToUndo.Object.SetActive(!isUsable);
        };

        var screen = Kit.Group("NoMoves").Hidden().With(fader).Add(Kit.Dimmer(), frame);
        var whenLocked = new ActionOnGameLevelState { value = GameLevelState.Locked };
        // Runs on both changes, so the screen also disappears when a continue or a perk unlocks
        // the board.
        whenLocked.onChanged += isLocked => screen.Object.SetActive(isLocked);
        whenLocked.onEnabled += () =>
        {
            // The alpha is set to nothing before the fade starts, since the screen may have been
            // shown before in the same level and would otherwise begin at its old alpha.
            fader.ResetAlpha(visible: false);
            fader.Trigger(fadeIn: true);
            window.Open();
            SoundManager.Play(Sounds.Lose);
        };
        return Kit.Canvas("NoMovesCanvas", Layers.LevelEnd).With(flow, whenLocked, canUndo).With(offers).Add(screen);
    }

    private static Button ContinueButton(ChangeGameFlow flow, BuyCancelGameOver buy)
    {
        // Tied to the success of the purchase, so a failed or abandoned one leaves the game over
        // in place.
        buy.onSuccess += flow.CancelGameOver;
        return BuyButton.Build(buy, Texts.Level("no-moves.continue"), buy.TryBuy).Named("Continue");
    }

    /// <summary>
    /// The perks in stock that can free the board, used as from the perk bar; the row shows while one can. What tells
    /// them apart stays awake outside the row, which it hides.
    /// </summary>
    private static (SceneObject Row, ActionOnOwnedPerkUsable[] Offers) OwnedPerks(ChangeGameFlow flow)
    {
        var row = Kit.Row(24, Kit.Label(Texts.Level("no-moves.owned"), TextStyle.Body.OnCream)).Named("Owned");
        Currency[] perks = [Currency.Undo, Currency.AddContainer];
        // One entry for each perk, because a listener reports only its own while the row depends
        // on them all. If undo turns false and the extra tube is true, just the undo button goes;
        // when both are false, the row goes too.
        var isOffered = new bool[perks.Length];
        var offers = new ActionOnOwnedPerkUsable[perks.Length];
        // The index and the perk are new variables in each round of the loop, so each handler
        // below keeps its own.
        foreach (var (i, perk) in perks.Index())
        {
            var button = PerkButtons.Build(perk).Named($"Use{perk}");
            // The button must contain a UsePerkButton, or this line throws while the screen is
            // built. The game resumes only after the perk was really used.
            button.Object.Find<UsePerkButton>()!.onSuccess += flow.ResumeGameOver;
            offers[i] = new ActionOnOwnedPerkUsable { perk = perk };
            offers[i].onChanged += offered =>
            {
                isOffered[i] = offered;
                button.Object.SetActive(offered);
                row.SetActive(isOffered.Contains(true));
            };
            row.Add(button);
        }

        return (row, offers);
    }

    /// <summary>Two tubes that are stuck, and the endless undo that frees them.</summary>
    private static SceneObject Picture(SceneObject undo) =>
        Kit.Node("Picture").Add(
            Kit.Box(Color.Hex(0xC27F48), Color.Hex(0x8A4E3A), 22).Edged(Palette.Ink, 5).Sized(340, 44).At(-180, -160),
            Kit.Image(Tube(Sky, Yellow, Pink, Red)).Sized(115, 360).At(-250, 20),
            Kit.Image(Tube(Orange, Blue, Teal, Yellow)).Sized(115, 360).At(-110, 20),
            undo);

    /// <summary>The endless undo that a continue buys.</summary>
    private static SceneObject EndlessUndo() =>
        Kit.Icon(Icons.Undo, 250)
            .At(180, 10)
            .With(new BreathingImageBounce { minScale = 0.95f, maxScale = 1.04f })
            .Add(PerkButtons.InfiniteBadge(112).At(Anchor.BottomRight, -20, 20));

    /// <summary>
    /// The label and the reward share one style, so that they read as a single line. The component
    /// fills in the reward.
    /// </summary>
    private static SceneObject Consolation()
    {
        var style = TextStyle.Counter.SecondaryOnCream;
        var reward = RewardTiles.Inline(style);
        return Kit.Row(Kit.Label(Texts.Level("no-moves.consolation"), style), reward)
            .With(new ShowGameOverReward { rewardView = reward });
    }
}
