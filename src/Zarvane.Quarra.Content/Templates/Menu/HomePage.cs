/*
 * Builds the home page: the showcase with the workshop's scenery, the experience bar, the side
 * buttons and the button that starts a level. Most of its behaviour is wired with events between
 * small components, which are attached to the objects they act for. Features that depend on
 * progress are wrapped by ShownBy, which switches them on and off through a condition on a node
 * around them.
 */
using Zarvane.Common.Decorations;
using Zarvane.Common.Widgets;
using Zarvane.Engine.Rendering;
using Zarvane.Engine.Ui;
using Zarvane.Quarra.Content.Scenes;
using Zarvane.Quarra.Content.Templates.Collectibles;
using Zarvane.Quarra.Content.Templates.Popups;
using Zarvane.Quarra.Content.Tutorials;
using Zarvane.Quarra.Screens;
using Zarvane.Quarra.Screens.Actions;
using Zarvane.Quarra.Screens.Flags;
using Zarvane.Quarra.Screens.Navigation;
using Zarvane.Tutorial.Templates;
using Zarvane.UiKit;
using Zarvane.UiKit.Graphics;

namespace Zarvane.Quarra.Content.Templates.Menu;

/// <summary>The workshop, with the selected collectible and the way into the next level.</summary>
public static class HomePage
{
    /// <summary>Perks and tokens are left unmentioned during the first levels.</summary>
    private const int FirstWorldLevel = 3;

    /// <param name="sky">The sky behind the pages, most of which the workshop hides.</param>
    public static PrimaryScreen Build(Camera showcaseCamera, Backdrop sky) => Kit.Node("HomeScreen", new HomeScreen()).Stretch().Add(
        Showcase.Build(showcaseCamera, Workshop.Scenery(sky)),
        XpBar.Build().Targeted(Spots.XpBar).At(Anchor.Top, 20, -230),
        SideButtons(),
        PlayButton().At(Anchor.Bottom, 0, 394));

    /// <summary>
    /// A click runs TryStart, which ends in one of two ways. Success loads the level scene, and the
    /// start of that load calls flow.GoToGame; failure opens the popup for being out of lives. The
    /// scene is loaded additively, so the menu stays loaded beside the level.
    /// </summary>
    private static SceneObject PlayButton()
    {
        var flow = new ChangeGameFlow();
        var scene = new SwitchScene { targetScene = LevelScene.Reference, loadSceneMode = LoadMode.Additive };
        scene.startLoadEvent += flow.GoToGame;

        var outOfLives = PopupFrame.Opener(LivesPopups.OutOfLives);
        var start = new TryStartLevel();
        start.onSuccess += scene.LoadScene;
        start.onFail += outOfLives.Open;

        // The tag sits behind two conditions, one inside the other: the player must have reached
        // the level in FirstWorldLevel, and the condition for the first try must hold as well. If
        // either is off, the tag is hidden.
        return Kit.Button(ButtonStyle.Green, start.TryStart)
            .Named("Play")
            .Targeted(Spots.Onward)
            .Sized(Sizes.PlayButton)
            .With(flow, scene, outOfLives, start)
            .With(new ScalableObject { interval = 2.6f, punchScaleSize = 0.04f, punchDuration = 0.7f })
            .Row(Kit.Label(Texts.Menu("play"), TextStyle.Play))
            .Add(Shine(), FromFirstWorld(FirstTryTag()));
    }

    /// <summary>The streak fades in and out at the button's round ends by being cut off just before them.</summary>
    private static SceneObject Shine()
    {
        // Turned by 24 degrees, the streak covers about 290 across, more than twice its own width
        // of 130. Keep that in mind when changing startX and endX, which have to carry all of it
        // past the clipped ends.
        var streak = Kit.Glow(Color.White.WithAlpha(0.75f)).Sized(130, 420).Turned(0, 0, -24);
        var sweep = new LightSweepRandom { lightSweep1 = streak.Rect, startX = -460, endX = 460, delayBetweenSweeps = 3.5f };
        return Kit.Node("Shine").Stretch(16, 4, 16, 22).Clipped().With(sweep).Add(streak);
    }

    /// <summary>Says that the tokens of a first try can still be won.</summary>
    private static SceneObject FirstTryTag()
    {
        var tag = Kit.Pill()
            .Named("FirstTry")
            .High(60)
            .Fitted(Axes.Horizontal)
            .Anchored(Anchor.TopRight, 14, 36)
            .Row(8, Kit.Icon(Icons.Token, 50), Kit.Label(Texts.Menu("first-try"), TextStyle.Caption.Plain))
            .Padded(14, 0, 24, 0);
        return ShownBy(new ActionOnGameLevelFirstLose(), tag);
    }

    /// <summary>
    /// The buttons share one group and fade as one. The condition passes its new value straight to
    /// the fader, so they fade in when the home page becomes the current one and out when it is
    /// left.
    /// </summary>
    private static SceneObject SideButtons()
    {
        var guide = PopupFrame.Opener(GuidePopup.Information);
        var fader = new CanvasGroupFader();
        var atHome = new ActionOnPrimaryScreen { value = PrimaryScreenType.Home };
        atHome.onChanged += fader.Trigger;

        return Kit.Group("SideButtons").With(fader, atHome).Add(
            Kit.IconButton(Icons.Info, guide.Open).Named("Information").With(guide).At(Anchor.TopLeft, 100, -232),
            FromFirstWorld(PerkDrawer.Build().At(Anchor.TopRight, -100, -232)));
    }

    /// <summary>
    /// Uses the one constant for the perk drawer and the first-try tag, so both appear at the same
    /// level, 3.
    /// </summary>
    private static SceneObject FromFirstWorld(SceneObject feature) =>
        ShownBy(new ActionOnLevel { level = FirstWorldLevel }, feature);

    /// <summary>
    /// The condition sits on a node around the feature and not on the feature itself. Were it on
    /// the feature, hiding that would switch off the condition too, and nothing would be left to
    /// show it again.
    /// </summary>
    private static SceneObject ShownBy(AActionOnProgression condition, SceneObject feature)
    {
        condition.onEnable += () => feature.SetActive(true);
        condition.onDisable += () => feature.SetActive(false);
        return Kit.Node().Stretch().With(condition).Add(feature);
    }
}
