/*
 * Builds the screen that closes a won level and wires it to ShowLevelRewards, which drives it
 * through events. The parts are made first, then handed to that component, and the handlers are
 * added last. On onShown the screen becomes active and fades in with the hero alone; on
 * onRewardsShown the hero and the panel climb while the panel fades in; on onReady the skip hint
 * goes away. The home and onward buttons all end in ConfirmRewards. The small helpers below make
 * the hero, the buttons and the components that fade and move.
 */
using Zarvane.Common.Decorations;
using Zarvane.Common.Widgets;
using Zarvane.Engine.Audio;
using Zarvane.Engine.Text;
using Zarvane.Engine.Tweens;
using Zarvane.Engine.Ui;
using Zarvane.Quarra.Content.Scenes;
using Zarvane.Quarra.Content.Templates.Hud;
using Zarvane.Quarra.Content.Templates.Popups;
using Zarvane.Quarra.Content.Templates.Rewards;
using Zarvane.Quarra.Content.Tutorials;
using Zarvane.Quarra.Meta.Inventory;
using Zarvane.Quarra.Screens.Victory;
using Zarvane.Tutorial.Templates;
using Zarvane.UiKit;
using Zarvane.UiKit.Parts;

namespace Zarvane.Quarra.Content.Templates.Level;

/// <summary>The title has the screen to itself at first, and makes room when the rewards come.</summary>
internal static class VictoryScreen
{
    /// <summary>
    /// How far the hero and the panel climb when the rewards come. Build takes it off their
    /// starting heights and Raised gives it back, so both have to use this one value: the hero goes
    /// from -560 - 330 = -890 to -560, and the panel from -1430 to -1100.
    /// </summary>
    private const float Rise = 330;
    private const float RiseSeconds = 0.35f;

    /// <param name="coins">The level's own counter, which stays on top.</param>
    public static SceneObject Build(Counter coins)
    {
        var vouchers = Counters.Of(Currency.CompletionPoint).At(Anchor.Top, 24, -Sizes.TopBarY);
        var tokens = Counters.Of(Currency.SuperCompletionPoint).At(Anchor.Top, -338, -Sizes.TopBarY);
        var (title, percentage) = (Title(), Kit.Label(TextStyle.Body).Named("BetterThan").Sized(960, 90).At(0, -180));
        var hero = Hero(title, percentage).At(Anchor.Top, 0, -560 - Rise);
        // The row starts empty. ShowLevelRewards gets it as its container, together with
        // RewardTiles.Tile as the prefab.
        var (tiles, gauge) = (Kit.Row(28).Named("Rewards").At(0, 88), new GiftGauge());
        var panel = Kit.Panel().High(560).At(Anchor.Top, 0, -1100 - Rise).Add(tiles, gauge.Group);
        var hint = Kit.Label(Texts.Level("victory.skip"), TextStyle.Body.Secondary)
            .At(Anchor.Bottom, 0, 190)
            .With(new BreathingTextAlpha());
        // The two onward buttons have the same place and size, so claim starts hidden to keep them
        // from covering each other. ShowLevelRewards receives both, next as nextLevelButton and
        // claim as journeyButton.
        var footer = Kit.Group("Buttons").Add(
            TutorialParts.UnlessRewardsAreHidden(DoubleButton().Targeted(Spots.Bonus).At(Anchor.Bottom, 0, 418)),
            Kit.IconButton(Icons.Home).Named("Home").Sized(190, 190).At(Anchor.Bottom, -282, 196).As(out var home),
            OnwardButton("victory.next").Targeted(Spots.Onward).As(out var next),
            OnwardButton("victory.claim").Hidden().As(out var claim));

        // Each currency is paired with the icon of its own counter. The coin counter belongs to
        // the level and is not added to this screen, so only the position of its icon is borrowed.
        // Title and percentage are built without text, and the strings for them are passed in
        // here.
        var rewards = new ShowLevelRewards
        {
            currencies =
            [
                new(Currency.SoftCurrency, coins.Icon.Rect),
                new(Currency.CompletionPoint, vouchers.Icon.Rect),
                new(Currency.SuperCompletionPoint, tokens.Icon.Rect),
            ],
            levelFluff = title,
            fakeFluff = percentage,
            levelFluffString = Texts.Level("victory.title"),
            perfectLevelFluffString = Texts.Level("victory.perfect"),
            fakeFluffString = Texts.Level("victory.better"),
            nextLevelButton = next,
            journeyButton = claim,
            gameScene = LevelScene.Reference,
            outOfLivesPopup = new() { popupTemplate = LivesPopups.OutOfLives },
            completionDisplay = Kit.Group("Completion").Add(vouchers),
            perfectCompletionDisplay = Kit.Group("PerfectCompletion").Add(TutorialParts.UnlessRewardsAreHidden(tokens)),
            footerCanvasGroup = footer,
            rewardGaugeCanvasGroup = gauge.Group,
            rewardPrefab = RewardTiles.Tile,
            container = tiles,
            nextRewardGauge = gauge.Progress,
            giftCaptions = gauge.Captions,
            rewardGiftInactive = gauge.ClosedGift,
            rewardGiftActive = gauge.OpenGift,
            lightSweep = gauge.Sweep,
            rewardDelay = 0.22f,
            animationDuration = 0.3f,
            depopEase = Ease.OutCubic,
        };
        // Only Home asks to go back to the home screen. Next and claim make the same call with
        // false, so any difference between those two has to come from inside ShowLevelRewards.
        home.onClick += () => rewards.ConfirmRewards(backToHome: true);
        next.onClick += () => rewards.ConfirmRewards(backToHome: false);
        claim.onClick += () => rewards.ConfirmRewards(backToHome: false);

        // The screen starts hidden, while the rewards component sits on the canvas above it. That
        // way the component is not switched off together with the screen it has to bring up later.
        var screen = Kit.Group("Victory").Hidden().Add(
            Kit.Backdrop().Blocking(), hero, panel, hint, footer, rewards.completionDisplay, rewards.perfectCompletionDisplay);
        // Both groups drop to an alpha of 0 here, ahead of the first showing. The panel has a
        // group of its own, so it stays invisible while the screen around it is already fading in.
        // Faded reads the CanvasGroup of its target, so one has to be added to the panel before
        // the call.
        var (fadeScreen, fadePanel) = (Faded(screen.Object), Faded(panel.Object.With(new CanvasGroup())));
        var (raiseHero, raisePanel) = (Raised(hero), Raised(panel));
        // The screen has to be active before its fade starts, since the fader sits on that same
        // object.
        rewards.onShown += () =>
        {
            screen.Object.SetActive(true);
            fadeScreen.Trigger(fadeIn: true);
            SoundManager.Play(Sounds.Win);
        };
        // Hero and panel climb by the same distance in the same time, so the 540 between them
        // never changes. Only the panel fades in, for the hero has been visible since the screen
        // was shown.
        rewards.onRewardsShown += () =>
        {
            raiseHero.Trigger(translate: true);
            raisePanel.Trigger(translate: true);
            fadePanel.Trigger(fadeIn: true);
            SoundManager.Play(Sounds.Popup);
        };
        rewards.onGiftOpened += () => SoundManager.Play(Sounds.Unlock);
        rewards.onRewardMultiplied += () => SoundManager.Play(Sounds.Upgrade);
        rewards.onReady += () => hint.Hidden();
        return Kit.Canvas("VictoryCanvas", Layers.LevelEnd).With(rewards).Add(screen);
    }

    private static SceneObject Hero(Label title, Label percentage) =>
        Kit.Node("Hero").Add(
            Kit.Rays(2000).At(0, 60).With(new ScreenOverflow()),
            Tube(LevelArt.Pink, x: -132, y: 170, degrees: 22, scale: 0.68f),
            Tube(LevelArt.Teal, x: 132, y: 170, degrees: -22, scale: 0.68f),
            Tube(LevelArt.Yellow, x: 0, y: 205, degrees: 0, scale: 0.78f),
            Kit.Node("Stars").Sized(860, 300).At(0, 260).Add(Kit.Sparkles(7)),
            Kit.Node("Confetti", new ParticleGraphic(ParticleEffects.Confetti)).At(0, 220),
            Kit.Ribbon(style: ButtonStyle.Red, width: 750, height: 200).Add(title),
            percentage);

    /// <summary>
    /// Width and height are scaled together, so each tube keeps its 160 by 500 shape: a scale of
    /// 0.68 gives 108.8 by 340. The outer two mirror each other, at -132 and 132 and turned by 22
    /// and -22 degrees.
    /// </summary>
    private static Image Tube(Color color, float x, float y, float degrees, float scale) =>
        Kit.Image(LevelArt.CorkedTube(color)).Sized(160 * scale, 500 * scale).At(x, y).Turned(z: degrees);

    private static Label Title()
    {
        // Smaller than the hero type, for the letters need room to swell.
        var style = new TextStyle(122).On(ButtonStyle.Red);
        // The splitter gets a function and not a finished label, so it can make a new one for each
        // letter. The letters share the style of the label they replace, or the word would change
        // its look when split.
        return Kit.Label(style)
            .Named("Praise")
            .Sized(700, 170)
            .At(0, 10)
            .With(new SwellingRow { spacing = 5 }, new TextLetterSplitter { letterTemplate = () => Kit.Label(style) });
    }

    private static Button DoubleButton()
    {
        var button = Kit.Button(ButtonStyle.Amber).Named("Double").Sized(560, 168);
        var multiplier = new ApplyRewardedVideoMultiplier { button = button };
        button.onClick += multiplier.ApplyMultiplier;
        return button.With(multiplier).Row(Kit.Icon(Icons.Coin, 88), Kit.Label("x2", TextStyle.Play), Kit.Icon(Icons.Video, 116));
    }

    /// <summary>
    /// Measured from the middles, Home reaches from -377 to -187 and this button from -149 to 377.
    /// The pair is therefore centred on the screen with a gap of 38, and changing one width means
    /// moving both.
    /// </summary>
    private static Button OnwardButton(string key) =>
        Kit.Button(ButtonStyle.Green, Texts.Level(key), size: new Vector2(526, 190)).Named("Next").At(Anchor.Bottom, 114, 196);

    private static CanvasGroupFader Faded(SceneObject target)
    {
        target.Get<CanvasGroup>().Alpha = 0;
        target.With(new CanvasGroupFader().As(out var fader));
        return fader;
    }

    /// <summary>
    /// Only prepares the move, which waits for Trigger. The target must already stand lowered by
    /// Rise, because the offset is counted upwards from there.
    /// </summary>
    private static TranslateRectTransform Raised(SceneObject target)
    {
        var mover = new TranslateRectTransform { offset = Vector3.Up * Rise, duration = RiseSeconds, easeType = Ease.OutCubic };
        target.With(mover);
        return mover;
    }
}
