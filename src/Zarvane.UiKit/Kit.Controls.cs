/*
 * Builds the controls that a player presses: buttons, switches and tabs. Each button starts from
 * the first Button overload, which joins a control, a Slab and a ButtonLook on one node, and the
 * others then resize it and fill its face. Switches and tabs pair a control with an on-state layer
 * that lies over the off-state one.
 */
using Zarvane.Engine.Localization;
using Zarvane.Engine.Rendering.Sprites;
using Zarvane.Engine.Ui;
using Zarvane.UiKit.Feedback;
using Zarvane.UiKit.Graphics;
using Zarvane.UiKit.Parts;

namespace Zarvane.UiKit;

public static partial class Kit
{
    private const string Strings = "kit";

    /// <summary>
    /// An empty button of any size. <c>Row</c> or <c>Holding</c> fills its face, where labels take its colours.
    /// </summary>
    public static Button Button(ButtonStyle style, Action? onClick = null)
    {
        var button = Styling.Audible(new Button(onClick));
        var slab = new Slab { Surface = style.Surface, HasGloss = true, IsHitTarget = true, HitPadding = -8 };
        // The 14 at the bottom keeps contents off the slab's lip, which is 14 high on a button
        // from 110 up to 180 high.
        var face = Group("Face").Stretch(24, 0, 24, 14);
        return Node("Button", button)
            .With(slab, new ContentSlot(face.Rect), new ButtonLook(button, slab, face.Rect) { Style = style })
            .Add(face)
            .Sized(Sizes.QuietButton);
    }

    /// <summary>A button with a text that suits its height, and the text's key as its name.</summary>
    public static Button Button(ButtonStyle style, LocalizedString text, Action? onClick = null, Vector2? size = null)
    {
        var measure = size ?? (style == ButtonStyle.Cream ? Sizes.QuietButton : Sizes.ActionButton);
        // The first arm that fits wins, so a height of 160 fails 190, passes 150 and gets Title.
        var type = measure.Y switch
        {
            >= 190 => TextStyle.Play,
            >= 150 => TextStyle.Title,
            >= 110 => TextStyle.Heading,
            _ => TextStyle.Counter,
        };
        return Button(style, onClick).Named(text.Key).Sized(measure).Row(Label(text, type));
    }

    /// <summary>A square button, violet unless told otherwise. The icon grows with it.</summary>
    public static Button IconButton(Sprite icon, Action? onClick = null, ButtonStyle? style = null)
    {
        // The -24 cancels the side insets of the face, so the picture spans the button's full
        // width, and the anchors below give it the middle 78% of the height.
        var picture = Icon(icon).Stretch(new Insets(-24, 0));
        (picture.Rect.AnchorMin, picture.Rect.AnchorMax) = (new Vector2(0, 0.11f), new Vector2(1, 0.89f));
        return Button(style ?? ButtonStyle.Violet, onClick).Sized(Sizes.IconButton).Holding(picture);
    }

    /// <summary>
    /// Slab caps the huge radius at half the shorter side, which makes a square button a disc.
    /// </summary>
    public static Button CloseButton(Action? onClick = null) => Button(ButtonStyle.Red, onClick)
        .Named("Close")
        .Sized(Sizes.IconButton)
        .Rounded(Graphics.Box.Round)
        .Holding(Image(Art.Cross));

    /// <summary>An on and off switch.</summary>
    public static Toggle Switch(bool isOn = false, Action<bool>? onChanged = null)
    {
        // IsOn is set before onChanged is attached, so the starting state is not reported to the
        // caller.
        var toggle = Styling.Audible(new Toggle { IsOn = isOn });
        toggle.onValueChanged += onChanged;

        // Added between the Off track and the knob, so it covers the first and stays under the
        // second.
        var lit = Group("On").Add(SwitchTrack(ButtonStyle.Green, "On", -44));
        var knob = Node("Knob", new Slab { Radius = Graphics.Box.Round, HasGloss = true }).Sized(92, 96).At(0, 1);
        return Node("Switch", toggle)
            .With(new SwitchLook(toggle, knob.Rect, lit))
            .Add(SwitchTrack(ButtonStyle.Disabled, "Off", 44), lit, knob)
            .Sized(Sizes.Switch)
            .Blocking();
    }

    /// <summary>A dark tray that shares its width between tabs.</summary>
    public static Box Tabs(params IEnumerable<Tab> tabs) => Pill(44)
        .Named("Tabs")
        .Sized(Screen.Width - Sizes.ScreenMargin * 2, 128)
        .Row(8, tabs.Select(tab => tab.Object))
        .Padded(12)
        .Filled();

    /// <summary>A tab whose owner shows and hides its selected look.</summary>
    public static Tab Tab(LocalizedString text, Action? onClick) => Tab(text, new Button(onClick));

    /// <summary>A tab that looks selected while its toggle is on.</summary>
    public static Tab Tab(LocalizedString text, Toggle toggle)
    {
        // The cast picks the private overload; without it this method would call itself without
        // end.
        var tab = Tab(text, (Control)toggle);
        // The handler below hears only of later changes, so the starting look is set here.
        tab.Selected.SetActive(toggle.IsOn);
        toggle.onValueChanged += isOn => tab.Selected.SetActive(isOn);
        return tab;
    }

    private static Tab Tab(LocalizedString text, Control control)
    {
        var type = new TextStyle(52);
        // In the tray a tab is 128 - 2 * 12 = 104 high, where a slab's lip is 9, hence the label's
        // bottom inset of 9.
        var selected = Node("Selected", new Slab { Surface = Surface.Amber, Radius = 34, HasGloss = true })
            .Add(Label(text, type.On(ButtonStyle.Amber)).Stretch(16, 0, 16, 9))
            .Stretch()
            .Hidden();
        return Node(text.Key, new Tab(selected))
            .Add(Label(text, type.Plain.Colored(Palette.SecondaryOnDark)).Stretch(new Insets(16, 0)), selected)
            .Flexible()
            .Tappable(control);
    }

    /// <summary>
    /// The darker lip colour is at the top, and textX moves the word to the side that the knob
    /// leaves free.
    /// </summary>
    private static Box SwitchTrack(ButtonStyle style, string key, float textX) =>
        Box(style.Surface.Lip, Color.Lerp(style.Surface.Bottom, style.Surface.Top, 0.25f), 46)
            .Edged(Palette.Ink, 5)
            .Add(Label(new LocalizedString(Strings, key), new TextStyle(40).On(style)).Sized(96, 60).At(textX, 0))
            .Stretch();
}
