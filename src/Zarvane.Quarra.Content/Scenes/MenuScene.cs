/*
 * Builds the menu pages, their bars and the sky behind them, and shows or hides them with the game
 * flow. The flow object switches both canvases, while Pager makes the four pages and the component
 * that moves between them. One Backdrop is shared: the sky canvas holds it, and the home page is
 * given it as well.
 */
using Zarvane.Common.Widgets;
using Zarvane.Engine.Audio;
using Zarvane.Engine.Rendering;
using Zarvane.Engine.Tweens;
using Zarvane.Quarra.Content.Templates.Collectibles;
using Zarvane.Quarra.Content.Templates.Menu;
using Zarvane.Quarra.Screens;
using Zarvane.Quarra.Screens.Flags;
using Zarvane.Quarra.Screens.Navigation;
using Zarvane.Quarra.Screens.Paging;
using Zarvane.UiKit;
using Zarvane.UiKit.Graphics;

namespace Zarvane.Quarra.Content.Scenes;

/// <summary>The home screens. It stays loaded, and hidden, while a level is played.</summary>
public static class MenuScene
{
    public static readonly SceneReference Reference = new("Scenes/Menu");

    public static IEnumerable<SceneObject> Build()
    {
        // The sky is the game camera's, so that the showcase can be drawn between it and the pages.
        var backdrop = Kit.Backdrop();
        var sky = Kit.CanvasBehind(Camera.Main!).Add(backdrop);
        var showcaseCamera = Showcase.Camera();
        var menus = Kit.Canvas("Menus", Layers.Menu)
            .With(new AffectUICameraToCanvas())
            .Add(Pager(showcaseCamera, backdrop), TopBar.Build(), FooterBar.Build());

        // Both canvases are shown only in the UI state. The watcher sits on an object of its own,
        // so hiding them does not switch it off too and it can bring them back.
        var flow = new ActionOnGameFlowState { value = GameFlowState.UI };
        flow.onChanged += isShown => menus.Object.SetActive(isShown);
        flow.onChanged += isShown => sky.Object.SetActive(isShown);

        var guard = new SceneObject("Boot guard").With(new LoadBoostrapIfWrongScene());
        return [guard, new SceneObject("Flow").With(flow), showcaseCamera.Object, sky, menus];
    }

    private static SceneObject Pager(Camera showcaseCamera, Backdrop sky)
    {
        PrimaryScreen[] pages =
            [LeaderboardPage.Build(), HomePage.Build(showcaseCamera, sky), JourneyPage.Build(), CollectionPage.Build()];
        // The leading null fills index 0, so the pages count from 1: leaderboard 1, home 2,
        // journey 3, collection 4. A page put in between shifts those after it.
        var pager = new ShowPrimaryScreens
        {
            primaryScreens = [null, .. pages],
            moveDuration = 0.32f,
            moveEase = Ease.OutCubic,
            mindDrag = 60,
            swipeMultiplier = 1.2f,
            fastSwipeThreshold = 300,
        };
        pager.onFocus += () => SoundManager.Play(Sounds.Whoosh);
        return Kit.Node("Pager").Stretch().With(pager).Add(pages.Select(page => page.Object));
    }
}
