/*
 * Builds the collection card: three scrolling lists under three tabs, with only the chosen list
 * meant to show. The panel receives the tile methods as factories, in the order of the lists and
 * tabs, and a tapped tab passes its index to the panel. Underlay makes the separate parent for
 * what lies behind the card and must be given the same panel that Build returned.
 */
using BrimletPuzzleGame.Collection;
using BrimletPuzzleGame.Core;
using BrimletPuzzleGame.Screens;
using Zarvane.Engine.Ui;
using Zarvane.UiKit;
using Zarvane.UiKit.Graphics;
using Zarvane.UiKit.Parts;

namespace BrimletPuzzleGame.Content;

internal static class CollectionScreen
{
    /// <summary>
    /// Both cell sizes fill about the same width with gaps and padding of 40: 3 × 300 + 2 × 40 + 80
    /// = 1060 here, and 2 × 468 + 40 + 80 = 1056 for the wide cells.
    /// </summary>
    private static readonly Vector2 TallCell = new(300, 600);
    private static readonly Vector2 WideCell = new(468, 600);
    /// <summary>
    /// Each name serves as a text key and as a part of object names, and its position selects the
    /// list. Reorder the lists and tile factories in Build along with it.
    /// </summary>
    private static readonly string[] TabNames = ["Tubes", "Themes", "Palettes"];

    public static CollectionPanel Build()
    {
        // The first list alone starts visible, which has to agree with the tab that starts
        // switched on.
        ScrollView[] lists = [List(3, TallCell), List(3, TallCell).Hidden(), List(2, WideCell).Hidden()];
        var panel = new CollectionPanel { selectedTabView = lists, prefabCollection = [TubeTile, ThemeTile, PaletteTile] };
        var choices = new ToggleGroup();

        // The negative insets push the sides and the rounded bottom corners past the parent's
        // edges, so only the top corners show. Blocking keeps taps on the card from reaching the
        // closing area behind it.
        var card = Kit.Box(Palette.FooterBottom, Palette.SkyTop, Sizes.PopupRadius)
            .Edged(Palette.FooterEdge, 5)
            .Named("Card")
            .Stretch(-4, Sizes.TopBarY * 2, -4, -Sizes.PopupRadius)
            .Blocking()
            .Add(
            [
                .. lists.Select((list, i) => list.Named($"{TabNames[i]}List").Object),
                Kit.Tabs(TabNames.Select(Tab)).At(Anchor.Top, 0, -110),
            ]);
        return Kit.Node(ScreenState.CollectionPanel, panel).Stretch().Hidden().Add(
            PopupScreens.Behind(Kit.Node().Stretch()), card);

        Tab Tab(string name, int index)
        {
            var toggle = new Toggle { Group = choices, IsOn = index == 0 };
            toggle.Tapped += () => panel.OnChangeItem(index);
            return Kit.Tab(Texts.Of(name), toggle).Silent().Named($"{name}Tab");
        }
    }

    /// <summary>The parent for all that the card slides over. Its rounded corners leave a little more than the top bar.</summary>
    public static SceneObject Underlay(CollectionPanel panel)
    {
        // The bottom inset leaves a strip as high as the card's top offset plus its corner radius,
        // so the screens beneath still fill the gaps beside the rounded corners.
        var clip = new RectClip { Padding = new Insets(0, 0, 0, Screen.Height - Sizes.TopBarY * 2 - Sizes.PopupRadius) };
        return Kit.Node("Underlay").Stretch().With(clip, new PanelUnderlay { panel = panel, clip = clip });
    }

    /// <summary>
    /// The top inset makes room for the tabs. The bottom one first makes up for the part of the
    /// card that hangs below the screen, then clears the footer.
    /// </summary>
    private static ScrollView List(int columns, Vector2 cell) =>
        Kit.Scroll().Stretch(0, 190, 0, Sizes.PopupRadius + Sizes.FooterHeight).Grid(columns, cell, 40).Padded(40);

    private static CollectionThemePrefab TubeTile()
    {
        var tube = Showpieces.Tube(372, Color.Hex(0xA39DBC));
        return Tile(Showpieces.Ground().Stretch().Add(tube.At(0, -26)), tube.liquid, tile => tile.OnClickTube());
    }

    /// <summary>
    /// The image is caught while the first argument is evaluated and used in the second, so the
    /// picture must stay ahead of it. PaletteTile relies on the same order.
    /// </summary>
    private static CollectionThemePrefab ThemeTile() =>
        Tile(Showpieces.Framed(Kit.Image().As(out var image), default).Stretch(), image, tile => tile.OnClickTheme());

    private static CollectionThemePrefab PaletteTile() => Tile(
        Kit.Well(locked: true).Stretch().Add(Kit.Icon(null).Stretch(14, 76, 14, 10).As(out var image)),
        image,
        tile => tile.OnClickPalette());

    /// <summary>
    /// Builds what the three kinds of tile share. The click action takes the tile as a parameter
    /// because the tile does not exist yet when the callers write it. The price row and the empty
    /// check box are placed at the same spot, so they should not be shown together.
    /// </summary>
    private static CollectionThemePrefab Tile(SceneObject picture, Image image, Action<CollectionThemePrefab> onClick)
    {
        var price = Kit.Label(TextStyle.Body.OnCream);
        var coin = Kit.Icon(Icons.Coin, 62).Named("Coin");
        var tile = new CollectionThemePrefab
        {
            Id = Kit.Label(TextStyle.Caption).At(Anchor.TopLeft, 34, -36),
            Image = image,
            LockImage = Kit.Icon(Icons.Lock, 78).Named("Lock").At(Anchor.TopRight, -44, -48),
            LevelText = price,
            Coin = coin,
            CoinParent = Kit.Row(10, coin, price).Named("CoinParent").At(Anchor.Bottom, 0, 36),
            UncheckBox = Kit.Box(Palette.Inset, Box.Round)
                .Edged(Palette.InsetShade, 6)
                .Named("UncheckBox")
                .Sized(66)
                .At(Anchor.Bottom, 0, 36),
            TickMark = Kit.SelectedRing().Named("TickMark").Add(Kit.Icon(Icons.Check, 88).At(Anchor.Bottom, 4, 96)),
        };
        Kit.Card()
            .With(tile)
            .Holding(Kit.Node("SquareMask").Stretch(0, 0, 0, 90).Add(picture, tile.Id, tile.LockImage))
            .Holding(tile.CoinParent, tile.UncheckBox)
            .Add(tile.TickMark)
            .Tappable(() => onClick(tile))
            .Silent();
        return tile;
    }
}
