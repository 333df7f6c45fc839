using Zarvane.Common.Widgets;
using Zarvane.Engine.Audio;
using Zarvane.Engine.Tweens;
using Zarvane.Quarra.Content.Templates.Menu;
using Zarvane.Quarra.Screens;
using Zarvane.Quarra.Screens.Flags;
using Zarvane.Quarra.Screens.Navigation;
using Zarvane.Quarra.Screens.Paging;
using Zarvane.UiKit;

namespace Zarvane.Quarra.Content.Scenes;

/// <summary>The home screens. It stays loaded, and hidden, while a level is played.</summary>
public static class MenuScene
{
    public static readonly SceneReference Reference = new("Scenes/Menu");

    public static IEnumerable<SceneObject> Build()
    {
        var menus = Kit.Canvas("Menus", Layers.Menu)
            .With(new AffectUICameraToCanvas())
            .Add(Kit.Backdrop(), Pager(), TopBar.Build(), FooterBar.Build());

        var flow = new ActionOnGameFlowState { value = GameFlowState.UI };
        flow.onChanged += isShown => menus.Object.SetActive(isShown);

        return [new SceneObject("Boot guard").With(new LoadBoostrapIfWrongScene()), new SceneObject("Flow").With(flow), menus];
    }

    private static SceneObject Pager()
    {
        PrimaryScreen[] pages = [LeaderboardPage.Build(), HomePage.Build(), JourneyPage.Build(), CollectionPage.Build()];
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
