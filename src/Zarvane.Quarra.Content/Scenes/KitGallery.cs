/*
 * Builds a scene that shows the UI kit's parts on three pages, Buttons, Cards and Effects, with a
 * tab for each, a top bar and a popup. Build makes the pages and the popup first, because the tabs
 * and the gear button act on those very objects. Everything is created once, and tabs, gear and
 * close button only show or hide it. The smaller methods, such as Card and Bar, are recipes that
 * the pages repeat with other values.
 */
using Zarvane.Engine.Localization;
using Zarvane.Engine.Rendering.Sprites;
using Zarvane.Engine.Text;
using Zarvane.Engine.Ui;
using Zarvane.UiKit;
using Zarvane.UiKit.Graphics;
using Zarvane.UiKit.Parts;

namespace Zarvane.Quarra.Content.Scenes;

/// <summary>Every recipe of the UI kit in one place, to try out and to copy from. The sample texts are not translated.</summary>
public static class KitGallery
{
    public static readonly SceneReference Reference = new("Scenes/KitGallery");

    public static IEnumerable<SceneObject> Build()
    {
        // The popup is made before the canvas because the gear's action captures it. It is added
        // last, after the pages and tabs that its dimmer is to cover.
        var popup = Popup().Hidden();
        var choices = new ToggleGroup();
        SceneObject[] pages = [Buttons(), Cards().Hidden(), Effects().Hidden()];

        var canvas = Kit.Canvas().Add(
            Kit.Backdrop(),
            Kit.Node("Pages").Stretch(0, 330, 0, 0).Add(pages),
            TopBar(() => popup.SetActive(true)),
            Kit.Tabs(pages.Select(page => TabFor(page, choices))).At(Anchor.Top, 0, -254),
            popup);
        return [Kit.UiCamera().Object, canvas];
    }

    private static LocalizedString Text(string key) => new("kit", key);

    /// <summary>
    /// The shared group leaves one toggle on, so choosing a tab also hides the page of the one that
    /// went off. The page's name serves twice: Cards is the text key in the kit table and gives the
    /// tab the name CardsTab, so a renamed page needs a new text.
    /// </summary>
    private static Tab TabFor(SceneObject page, ToggleGroup choices)
    {
        // IsOn copies the page's own state, true for Buttons and false for the two hidden pages.
        // It is set before the handler is attached, so building a tab switches nothing.
        var toggle = new Toggle { Group = choices, IsOn = page.IsActiveSelf };
        toggle.onValueChanged += isOn => page.SetActive(isOn);
        return Kit.Tab(Text(page.Name), toggle).Named($"{page.Name}Tab");
    }

    /// <summary>
    /// The bar is twice TopBarY high, which puts the middle of its row TopBarY below the top edge.
    /// The spacer takes the free width and so pushes the gear to the right.
    /// </summary>
    private static SceneObject TopBar(Action openPopup) => Kit.Node("TopBar")
        .Docked(Anchor.Top, Sizes.TopBarY * 2)
        .Row(
            56,
            Counter(Icons.Heart, "12:40"),
            Counter(Icons.Coin, "1,250"),
            Counter(Icons.Token, "18"),
            Kit.Spacer(),
            Kit.IconButton(Icons.Gear, openPopup).Named("OpenPopup"))
        .Padded(72, 0, Sizes.ScreenMargin, 0);

    private static SceneObject Counter(Sprite icon, string value)
    {
        var counter = Kit.Counter(icon);
        counter.Value.Text = value;
        return counter;
    }

    /// <summary>
    /// Fill and caption come from the same progress, a fraction from 0 to 1. The caption counts it
    /// in eighths, rounded to a whole number: 0.625 gives 5 / 8 and 0.5 gives 4 / 8.
    /// </summary>
    private static SceneObject Bar(float progress, Surface surface, bool onCream, float width)
    {
        var bar = Kit.Bar(surface, onCream, width);
        (bar.Fill.FillAmount, bar.Caption.Text) = (progress, $"{progress * 8:0} / 8");
        return bar;
    }

    private static SceneObject Buttons()
    {
        var disabled = Kit.Button(ButtonStyle.Amber).Row(Kit.Label("Not now"), Kit.Icon(Icons.Video, 80));
        disabled.Interactable = false;

        return Kit.Node("Buttons").Stretch().Column(
            52,
            Bar(0.625f, Surface.Amber, onCream: false, 540),
            Kit.Button(ButtonStyle.Green, () => Log.Info("Play was tapped."))
                .Named("Play")
                .Sized(Sizes.PlayButton)
                .Row(Kit.Label("Level 12", TextStyle.Play)),
            Kit.Button(ButtonStyle.Amber).Sized(Sizes.ActionButton).Row(
                Kit.Label("A text far too long for this button", TextStyle.Title), Kit.Icon(Icons.Coin, 88)),
            Kit.Row(Sizes.Gap, Kit.Button(ButtonStyle.Cream).Row(Kit.Label("Give up")), disabled),
            Kit.Row(
                Sizes.Gap,
                Kit.IconButton(Icons.Back),
                Kit.IconButton(Icons.Home).Sized(184),
                Kit.IconButton(Icons.Undo, style: ButtonStyle.Cream).Sized(Sizes.PerkButton).Add(Kit.Badge("3")),
                Kit.IconButton(Icons.Merge, style: ButtonStyle.Cream).Sized(Sizes.PerkButton).Add(Kit.Dot()),
                Kit.CloseButton()),
            Kit.Bubble(0.8f).Row(Kit.Label("Upgrade 2", TextStyle.Body.OnCream), Kit.Icon(Icons.Voucher, 60)),
            Kit.Label("Better than <color=#FFD24F>92.41%</color> of players", TextStyle.Body));
    }

    /// <summary>
    /// Three distinct cards and 21 locked ones make 24, or 12 rows of two, to give the scrolling
    /// something to move.
    /// </summary>
    private static SceneObject Cards() => Kit.Scroll()
        .Named("Cards")
        .Grid(2, Sizes.Cell, 40, [
            Card(Icons.Gift, "Normal", Surface.Cream),
            Card(Icons.Drop, "Selected", Surface.Cream).Add(Kit.SelectedRing()),
            Card(Icons.GiftOpen, "Claimed", Surface.Claimed),
            .. Enumerable.Range(0, 21).Select(_ => Card(Icons.Lock, "Locked", Surface.Locked)),
        ])
        .Padded(36);

    /// <summary>
    /// The surface alone decides the look: Locked gets an empty bar and plain text, while Claimed
    /// shares the settings of Cream, with the bar half full. With a null onClick the card is
    /// tappable but runs no action.
    /// </summary>
    private static SceneObject Card(Sprite picture, string title, Surface surface)
    {
        var isLocked = surface == Surface.Locked;
        return Kit.Card(surface).Named(title).Tappable(onClick: null).Column(
            12,
            Kit.Well(isLocked).Sized(430, 316).Add(Kit.Icon(picture, 220)),
            Kit.Label(title, isLocked ? TextStyle.Body.Plain : TextStyle.Body.OnCream),
            Bar(isLocked ? 0 : 0.5f, Surface.Amber, onCream: !isLocked, 402));
    }

    /// <summary>
    /// Rays and ribbon share the point 0, 380, and the ribbon is added later, so the rays spread
    /// from behind it.
    /// </summary>
    private static SceneObject Effects() => Kit.Node("Effects").Stretch().Add(
        Kit.Rays().At(0, 380),
        Kit.Sparkles().Stretch(80, 40, 80, 1000),
        Kit.Ribbon(Text("Ribbon"), ButtonStyle.Red, 740, 196).At(0, 380),
        Kit.Panel().At(0, -220).Column(
            Kit.Row(30, Reward(Icons.Coin, "+40"), Reward(Icons.Voucher, "+1"), Reward(Icons.Star, "+25")),
            Bar(0.625f, Surface.Green, onCream: true, 804)));

    private static SceneObject Reward(Sprite icon, string amount) => Kit.Inset().Sized(248, 276).Add(
        Kit.Glow(Color.White, 248).At(0, 36),
        Kit.Icon(icon, 155).At(0, 38),
        Kit.Label(amount, new TextStyle(64).OnCream).At(0, -84));

    private static SceneObject Popup()
    {
        // Kept in a variable because the close button captures it: closing hides dimmer and popup
        // together, and the same objects return at the next opening.
        var layer = Kit.Node("PopupLayer").Stretch();
        return layer.Add(
            Kit.Dimmer(),
            Kit.Popup(Text("Popup"), Kit.CloseButton(() => layer.SetActive(false))).Column(
                24,
                Option(Icons.Music, "Music", isOn: true),
                Kit.Rule(),
                Option(Icons.Haptics, "Haptics", isOn: false),
                Choices(),
                Kit.Label("A popup is as high as its contents, and its text wraps.", TextStyle.Body.SecondaryOnCream).Wrapped())
            .Filled());
    }

    private static SceneObject Choices() => Kit.Inset()
        .Fitted(Axes.Vertical)
        .Row(
            28,
            Kit.Button(ButtonStyle.Green).Sized(340, 100).Row(Kit.Label("English", TextStyle.Counter), Kit.Image(Art.Tick)),
            Kit.Button(ButtonStyle.Cream).Sized(340, 100).Row(Kit.Label("Español", TextStyle.Counter)))
        .Padded(new Insets(26, 38));

    /// <summary>
    /// The value of isOn only sets where the switch starts. The flexible label takes the spare
    /// width, which lines the switches up at the right.
    /// </summary>
    private static SceneObject Option(Sprite icon, string name, bool isOn) => Kit.Row(
        28,
        Kit.Icon(icon, 100),
        Kit.Label(name, TextStyle.Heading.OnCream).Aligned(TextAlignment.Left).Flexible(),
        Kit.Switch(isOn).Named(name));
}
