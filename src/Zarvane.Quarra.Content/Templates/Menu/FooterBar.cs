/*
 * Builds the bar at the bottom of the menu, with tabs for the leaderboard, home, journey and
 * collection pages. Tab makes each FooterElement with both of its background sprites, its icon and
 * its dot for news, and sends taps to the element's OnClick. Build lines the tabs up in a row and
 * gives them to a Footer along with the row's layout group.
 */
using Zarvane.Common.Widgets;
using Zarvane.Engine.Rendering.Sprites;
using Zarvane.Engine.Tweens;
using Zarvane.Engine.Ui;
using Zarvane.Quarra.Content.Templates.Hud;
using Zarvane.Quarra.Content.Tutorials;
using Zarvane.Quarra.Screens;
using Zarvane.Quarra.Screens.Badges;
using Zarvane.Quarra.Screens.Paging;
using Zarvane.Tutorial.Templates;
using Zarvane.UiKit;

namespace Zarvane.Quarra.Content.Templates.Menu;

/// <summary>One tab for each page.</summary>
public static class FooterBar
{
    /// <summary>Narrow enough that the raised face of a selected tab at either end keeps clear of the window's edge.</summary>
    private const float TabWidth = 236;

    private static readonly Sprite Selected = Sprite.Load("home/tab-selected");

    // Draws nothing, but has the size of the selected tab.
    private static readonly Sprite Unselected =
        Sprite.FromSvg("blank-tab", """<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 300 236"/>""");

    public static SceneObject Build()
    {
        // The order here is the order on screen, from left to right. It is also the order Footer
        // receives, but with an empty slot in front, so the leaderboard has index 1 there and the
        // collection index 4.
        FooterElement[] tabs =
        [
            Tab(PrimaryScreenType.LeaderBoard, Icons.Leaderboard),
            Tab(
                PrimaryScreenType.Home,
                Icons.Home,
                new XpNotificationProvider(),
                new CollectiblesNotificationProvider { type = CollectiblesNotificationType.Saved }).With(new ClickOnEscape()),
            Tab(PrimaryScreenType.Journey, Icons.Journey),
            Tab(
                PrimaryScreenType.Collection,
                Icons.Collection,
                new CollectiblesNotificationProvider(),
                new CustomizablesNotificationProvider()).Targeted(Spots.CollectionTab),
        ];

        // The tabs stand without gaps, which the dividers rely on: they are placed at -236, 0 and
        // 236, the three borders between four tabs of 236 around the middle. Another number of
        // tabs needs another range. The call to Row must also come before the row's LayoutGroup is
        // fetched.
        var row = Kit.Node("Tabs").Stretch().Row(0, tabs.Select(tab => tab.Object));
        return Kit.Box(Palette.FooterTop, Palette.FooterBottom)
            .Named("Footer")
            .Docked(Anchor.Bottom, Sizes.FooterHeight)
            .Blocking()
            .With(new Footer { layoutGroup = row.Get<LayoutGroup>(), tabs = [null, .. tabs] })
            .Add(Kit.Box(Palette.Ink).Docked(Anchor.Top, 6).At(0, 6), Kit.Box(Palette.FooterEdge).Docked(Anchor.Top, 6))
            .Add(Enumerable.Range(-1, 3).Select(i => Kit.Box(Palette.Shadow, 2).Sized(4, 104).At(i * TabWidth, -2).Object))
            .Add(row);
    }

    private static FooterElement Tab(PrimaryScreenType screen, Sprite picture, params ANotificationProvider[] news)
    {
        // Starts with the blank sprite, so a tab looks unselected until its element is told
        // otherwise.
        var background = Kit.Image(Unselected).Anchored(Anchor.Bottom, 0, -20);
        var label = Kit.Label(Texts.Menu($"tab.{screen}"), TextStyle.Body.On(ButtonStyle.Amber)).Sized(260, 64).At(0, -38);
        // The dot is a child of the icon and so moves and grows with it when the tab is selected.
        // With the perch at 23 and the icon at -25, an unselected icon rests at -2 from the middle
        // of the tab.
        var icon = Kit.Icon(picture, 116).At(0, -25).Add(NewsDot.ForTab(screen, news));
        var tab = new FooterElement
        {
            PrimaryScreen = screen,
            background = background,
            selectedSprite = Selected,
            unselectedSprite = Unselected,
            text = label,
            iconRect = icon.Rect,
            iconMoveOffset = 58,
            iconSelectedScale = 1.38f,
            iconEase = Ease.OutBack,
            ease = Ease.OutQuad,
            scaleRatio = new Vector2(1.06f),
        };

        // Unselected icons rest 25 below their anchor, which is raised to put them in the middle of the bar.
        return Kit.Node($"{screen}Tab", tab)
            .Sized(TabWidth, Sizes.FooterHeight)
            .Add(background, Kit.Node("Perch").At(0, 23).Add(icon), label)
            .Tappable(tab.OnClick);
    }
}
