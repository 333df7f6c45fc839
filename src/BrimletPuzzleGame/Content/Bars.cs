/*
 * Builds the bars as trees of UI nodes and hands the same nodes to the behaviours that run them.
 * Top and LevelButtons make the parts first, because their behaviours take references to them,
 * while Navigation makes the bar first, since its tabs call back into it. Perk and Stocked make
 * the level's buttons, Tab the entries of the navigation.
 */
using BrimletPuzzleGame.Controls;
using BrimletPuzzleGame.Core;
using BrimletPuzzleGame.Screens;
using Zarvane.Engine.Rendering.Sprites;
using Zarvane.Engine.Ui;
using Zarvane.UiKit;
using Zarvane.UiKit.Parts;

namespace BrimletPuzzleGame.Content;

/// <summary>The top bar, the menus' tabs and the level's buttons.</summary>
internal static class Bars
{
    public static SceneObject Top(Counter coins)
    {
        // Changes the counter that the caller passed in: it gains a plus sign, and becomes the
        // bar's CoinBar below.
        coins.Icon.Add(Kit.Icon(Icons.Plus, 44).Named("Add").At(32, -28));
        var title = Kit.Label(TextStyle.Heading.Plain.Colored(Color.White)).Stretch(new Insets(24, 0));
        var bar = new MenuPanel
        {
            Back = Kit.IconButton(Icons.Back, MenuPanel.OnBack).Silent().Named("Back").At(Anchor.Left, 100, 0),
            LevelText = Kit.Pill().Named("LevelText").Sized(300, 96).Add(title),
            CoinBar = coins.Named("CoinBar").Wide(160).At(Anchor.Right, -250, 0).Tappable(MenuPanel.OnFreeCoins).Silent(),
            Setting = Kit.IconButton(Icons.Gear, MenuPanel.OnSetting).Silent().Named("Settings").At(Anchor.Right, -100, 0),
        };
        return Kit.Node("TopBar")
            .Docked(Anchor.Top, Sizes.TopBarY * 2)
            .With(bar, new LevelTextController { LevelText = title })
            .Add(bar.Back, bar.LevelText, bar.CoinBar, bar.Setting);
    }

    public static NavigationBar Navigation()
    {
        // The bar is given this list while it is still empty and relies on the shared reference to
        // see the tabs that the loop adds.
        var tabs = new List<SceneObject>();
        var bar = Kit.Node("BottomList", new NavigationBar { navigationItems = tabs }).Docked(Anchor.Bottom, Sizes.FooterHeight);
        // Zip pairs by position, so the icons must stand in the order of the NavigateState values;
        // a value beyond the third would get no tab.
        foreach (var (state, icon) in Enum.GetValues<NavigateState>().Zip([Icons.Collection, Icons.Home, Icons.Journey]))
            tabs.Add(Tab(state, icon, () => bar.OnNavigationItemClick((int)state)));

        return bar.Add(
        [
            Kit.Box(Palette.FooterTop, Palette.FooterBottom).Stretch().Blocking(),
            Kit.Box(Palette.Ink).Docked(Anchor.Top, 6).At(0, 6),
            Kit.Box(Palette.FooterEdge).Docked(Anchor.Top, 5),
            .. tabs,
        ]);
    }

    public static SceneObject LevelButtons()
    {
        var undo = Stocked("Undo", Icons.Undo, ButtonActions.UndoLastMove);
        var add = Stocked("AddBottle", Icons.AddContainer, ButtonActions.AddOneMoreBottle);
        return Kit.Row(64, Perk("Restart", Icons.Restart, ButtonActions.RestartLevel), undo.Button, add.Button)
            .Named("LevelUI")
            .At(Anchor.Bottom, 0, 140)
            .With(new RemainingUndoTextController { undoButton = undo })
            .With(new OneMoreBottleButtonController { oneMoreBottleButton = add })
            .Hidden();
    }

    private static Button Perk(string name, Sprite icon, Action onClick) =>
        Kit.IconButton(icon, onClick, ButtonStyle.Cream).Named(name).Sized(Sizes.PerkButton);

    /// <summary>
    /// The badge is a child of the button and also travels in the StockButton with its label, which
    /// gives the controllers in LevelButtons a way to both.
    /// </summary>
    private static StockButton Stocked(string name, Sprite icon, Action onClick)
    {
        var badge = Kit.Badge();
        return new StockButton(Perk(name, icon, onClick).Add(badge), badge.Label, badge);
    }

    /// <summary>
    /// The state's name names the node and picks the text, and its number sets the place: 0 sits at
    /// -355, 1 in the middle and 2 at 355, which leaves a gap of 5 between tabs 350 wide.
    /// </summary>
    private static SceneObject Tab(NavigateState state, Sprite icon, Action onClick) =>
        Kit.Node($"{state}Tab", new Image { Sprite = Pictures.Load("tab").Sliced(60, 0, 60, 0), Enabled = false })
            .With(new Button(onClick))
            .Sized(350, 210)
            .At(Anchor.Bottom, ((int)state - 1) * 355, 105)
            .Add(
                Kit.Node("Target").Stretch().Blocking(),
                Kit.Node("TopCenter").At(0, 66),
                Kit.Icon(icon, 104).At(0, 6),
                Kit.Label(Texts.Of($"{state}"), TextStyle.Caption).Named("Text").At(0, -72));
}
