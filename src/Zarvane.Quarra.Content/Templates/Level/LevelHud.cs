/*
 * Puts together the canvases around the board: the header behind it, the controls in front, the
 * two end screens and the coin counter. Quitting runs from the back button through a check to a
 * popup that depends on the player's lives. Reaching either end of a level closes the open popups.
 * Exit is the shared way of leaving, also used by the screen for a dead end.
 */
using Zarvane.Common.Enums;
using Zarvane.Common.Widgets;
using Zarvane.Engine.Localization;
using Zarvane.Engine.Rendering;
using Zarvane.Engine.Ui;
using Zarvane.Quarra.Content.Scenes;
using Zarvane.Quarra.Content.Templates.Hud;
using Zarvane.Quarra.Content.Templates.Popups;
using Zarvane.Quarra.Content.Tutorials;
using Zarvane.Quarra.Meta.Inventory;
using Zarvane.Quarra.Puzzle.Rules;
using Zarvane.Quarra.Screens;
using Zarvane.Quarra.Screens.Actions;
using Zarvane.Quarra.Screens.Flags;
using Zarvane.Quarra.Screens.Hud;
using Zarvane.Quarra.Screens.Navigation;
using Zarvane.Quarra.Screens.Popups;
using Zarvane.Tutorial.Templates;
using Zarvane.UiKit;

namespace Zarvane.Quarra.Content.Templates.Level;

/// <summary>Everything of a level that is not the board: its controls, and the two screens that end it.</summary>
public static class LevelHud
{
    public static SceneObject Build(Camera camera)
    {
        // Made first because it is used twice: the victory screen receives it, and it is placed on
        // a canvas of its own in the layer for bright counters.
        var coins = Counters.Receiving(Currency.SoftCurrency, GameFlowState.Game).At(Anchor.TopRight, -153, -Sizes.TopBarY);

        // A popup opened during the last pour must not outstay the level.
        var popups = new SetPopup();
        // The two states are combined as flags, so one listener answers to both a win and a dead
        // end.
        var whenOver = new ActionOnGameLevelState { value = GameLevelState.Win | GameLevelState.Locked };
        whenOver.onEnabled += popups.CloseAll;

        // The header hangs on the wall, so that a container pouring high up passes in front of it.
        var wall = Kit.CanvasBehind(camera, "Wall").Add(Header());
        // The backdrop is on a canvas behind the board too, and this order is what sets the header
        // in front of it.
        wall.SortingOrder = 1;

        return new SceneObject("LevelHud").With(popups, whenOver).Add(
            wall,
            Kit.Canvas("Controls", Layers.LevelHud).Add(
                QuitButton(),
                PerkButtons.Build(Currency.Undo).Targeted(Spots.Undo).At(Anchor.Bottom, -260, 168),
                LockablePerk(Currency.MergeColor, Spots.Merge).At(Anchor.Bottom, 0, 168),
                LockablePerk(Currency.AddContainer, Spots.ExtraTube).At(Anchor.Bottom, 260, 168),
                TutorialParts.PourMarkers()),
            NoMovesScreen.Build(),
            VictoryScreen.Build(coins),
            Kit.Canvas("LevelBar", Layers.BrightCounters).Add(coins));
    }

    /// <summary>A way out of the level, whose flow step runs while the screen is covered.</summary>
    internal static SwitchScene Exit(Action flowStep)
    {
        // The step is tied to the start of the load, not to the tap. The caller has to attach the
        // result to an object and start it, as the give-up button does with UnloadScene.
        var exit = new SwitchScene { targetScene = LevelScene.Reference };
        exit.startLoadEvent += flowStep;
        return exit;
    }

    /// <summary>
    /// The tutorial's target is set on the button itself, before the wrapper that can lock it. Undo
    /// is built without this wrapper.
    /// </summary>
    private static SceneObject LockablePerk(Currency perk, DynamicEnum spot) =>
        TutorialParts.Lockable(PerkButtons.Build(perk).Targeted(spot), perk);

    private static Button QuitButton()
    {
        // Two popups are prepared, and the state of the lives picks one at the moment of quitting:
        // full or missing lives open the one that costs a life, unlimited lives the free one. The
        // check comes first, so neither opens unless the attempt to quit succeeds.
        var (costly, free) = (PopupFrame.Opener(QuitPopup.CostingALife), PopupFrame.Opener(QuitPopup.Free));
        var lives = new TriggerActionBasedOnLifeState();
        lives.lifeFull += costly.Open;
        lives.lifeMissing += costly.Open;
        lives.lifeUnlimited += free.Open;
        var quit = new TryQuitLevel();
        quit.onSuccess += lives.Trigger;
        // The button carries the components its handlers use, and the escape key is made to act as
        // a tap on it.
        return Kit.IconButton(Icons.Back, quit.TryQuit)
            .Named("Quit")
            .At(Anchor.TopLeft, 100, -Sizes.TopBarY - 4)
            .With(quit, lives, costly, free, new ClickOnEscape());
    }

    private static SceneObject Header()
    {
        var style = new TextStyle(64).OnCream;
        var number = Kit.Label(style).Named("Number");

        // The level advances at the moment of a win, while this one is still on the screen.
        number.With(new DisplayPlayerLevel { text = number, useLabel = false, listenToUpdates = false });

        var difficulty = new LocalizedText();
        // The violet pennant is a child that covers the red one, so a very hard level needs both
        // shown: while the red banner is hidden, nothing inside it can be seen. The caption is
        // added after the violet pennant and stays in front of both.
        var banner = Pennant(Surface.Red).Named("Difficulty").At(0, -102).Hidden().Add(
            Pennant(Surface.Violet).Stretch().Hidden().As(out var veryHard),
            Kit.Node("Caption").Sized(270, 60).At(0, -4).Row(
                8,
                Kit.Icon(Icons.Skull, 54),
                Kit.Label(TextStyle.Counter).With(difficulty)));

        var cream = Surface.Cream;
        // Kept because it serves twice, as the plate's first image and as the one the header uses
        // for a normal level.
        var plain = LevelArt.Plate(cream.Top, cream.Bottom, cream.Lip);
        var frame = Kit.Image(plain).Named("Plate").Row(14, Kit.Label(Texts.Level("level"), style), number).Padded(30, 0, 30, 16);
        var header = new SetLevelDataHeader
        {
            difficultyHardString = Texts.Level("hard"),
            difficultyVeryHardString = Texts.Level("very-hard"),
            localizeComponent = difficulty,
            frameNormal = plain,
            frameHard = LevelArt.Plate(cream.Top, Color.Hex(0xFFD3C0), Color.Hex(0xDE7F78)),
            frame = frame,
            bannerHard = banner,
            bannerVeryHard = veryHard,
        };
        // The banner is added before the plate, so that its upper edge is tucked behind it.
        return Kit.Node("Header").At(Anchor.Top, 0, -Sizes.TopBarY - 8).With(header).Add(banner, frame);
    }

    private static Image Pennant(Surface surface) => Kit.Image(LevelArt.Pennant(surface));
}
