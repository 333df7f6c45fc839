using Zarvane.Engine.Localization;
using Zarvane.Engine.Ui;
using Zarvane.UiKit.Feedback;
using Zarvane.UiKit.Graphics;
using Zarvane.UiKit.Parts;

namespace Zarvane.UiKit;

public static partial class Kit
{
    private const float PanelLip = 16;

    /// <summary>From the top of the screen to the first notice, below the top bar and the XP bar.</summary>
    private const float NoticesTop = 370;

    /// <summary>From each side of the screen to the notices, which keep clear of the buttons and drawers that stand there.</summary>
    private const float NoticesSide = 240;

    /// <summary>A flat rectangle with rounded corners.</summary>
    public static Box Box(Color color, float radius = 0) => Node("Box", new Box { Color = color, Radius = radius });

    public static Box Box(Color top, Color bottom, float radius = 0) =>
        Node("Box", new Box { Color = top, BottomColor = bottom, Radius = radius });

    /// <summary>The dark, lined shape of counters and trays.</summary>
    public static Box Pill(float radius = Graphics.Box.Round) =>
        Box(Palette.Counter, radius).Edged(Palette.CounterEdge, 4).Named("Pill").Sized(220, Sizes.CounterHeight);

    /// <summary>A cream panel as high as its contents, unless it is given a height.</summary>
    public static Slab Panel() =>
        Raised("Panel", Surface.Cream, Sizes.PanelRadius, 48).Wide(Sizes.PopupWidth).Fitted(Axes.Vertical);

    /// <summary>A cell of a list: cream, <see cref="Surface.Locked"/> or <see cref="Surface.Claimed"/>.</summary>
    public static Slab Card(Surface? surface = null) =>
        Raised("Card", surface ?? Surface.Cream, Sizes.CardRadius, 22).Sized(Sizes.Cell);

    /// <summary>The green ring of a chosen card. <c>Add</c> it to the card.</summary>
    public static Box SelectedRing() => Line(Palette.Ink, Sizes.CardRadius + 17, 6)
        .Named("SelectedRing")
        .Stretch(-17)
        .Add(Line(Palette.Selected, Sizes.CardRadius + 10, 9).Stretch(7));

    /// <summary>A hollow in a cream panel.</summary>
    public static Box Inset() => Box(Palette.InsetShade, Sizes.InsetRadius)
        .Named("Inset")
        .Add(Box(Palette.Inset, Sizes.InsetRadius).Stretch(0, 6, 0, 0));

    /// <summary>The dusk-lit ground for a picture on a card, or the dark one of a locked card.</summary>
    public static Box Well(bool locked = false) => locked
        ? Box(Palette.LockedWell, 32).Named("Well")
        : Box(Palette.WellTop, Palette.WellBottom, 32)
            .Named("Well")
            .Add(Glow(Palette.WarmLight.WithAlpha(0.55f)).Stretch(8, 60, 8, 0));

    /// <summary>A line between the rows of a cream panel.</summary>
    public static Box Rule() => Box(Palette.Rule, 2).Named("Rule").Sized(Sizes.PopupWidth - Sizes.PopupPadding * 2, 4);

    /// <summary>
    /// A popup's frame, as high as its contents, under a title ribbon. Pass a <see cref="CloseButton"/> for its corner.
    /// </summary>
    public static Titled Popup(LocalizedString title = default, Button? close = null, ButtonStyle? ribbonStyle = null)
    {
        var ribbon = Ribbon(title, ribbonStyle, width: close is null ? 660 : 540).At(Anchor.Top, 0, -4);
        var frame = Raised("Popup", Surface.Cream, Sizes.PopupRadius, new Insets(Sizes.PopupPadding, 140, Sizes.PopupPadding, 64))
            .Add(Line(Palette.Rule, 46, 4).Stretch(22, 22, 22, 22 + PanelLip), ribbon)
            .Wide(Sizes.PopupWidth)
            .Fitted(Axes.Vertical)
            .Blocking();
        if (close is not null)
            frame.Add(close.At(Anchor.TopRight, -28, -24));

        var popup = new Titled(ribbon.Label);
        frame.With(popup);
        return popup;
    }

    /// <summary>A title on a ribbon with two tails, violet unless told otherwise. A high one gets the hero type.</summary>
    public static Titled Ribbon(
        LocalizedString text = default, ButtonStyle? style = null, float width = 660, float height = Sizes.RibbonHeight)
    {
        style ??= ButtonStyle.Violet;
        var isHigh = height >= 180;
        var type = isHigh ? TextStyle.Hero : TextStyle.Title;
        var label = Label(text, type.On(style)).Named("Title").Stretch(28, 0, 28, isHigh ? 20 : 14);
        var tail = Art.RibbonTail(style.Surface, height - 8);
        return Node("Ribbon", new Titled(label)).Sized(width, height).Add(
            Image(tail).At(Anchor.Left, -15, -30),
            Image(tail).At(Anchor.Right, 15, -30).Scaled(-1, 1),
            Node("Band", new Slab { Surface = style.Surface, Radius = 34, HasGloss = true }).Stretch(),
            label);
    }

    /// <summary>
    /// A speech bubble as large as its contents. Its tail hangs from the lower edge, at a fraction of the width.
    /// </summary>
    public static Slab Bubble(float tailAt = 0.5f) => Raised("Bubble", Surface.Cream, 44, new Insets(40, 24))
        .Add(Image(Art.BubbleTail).Named("Tail").Pivoted(Anchor.Top).At(new Vector2(tailAt, 0), 0, 20))
        .Fitted();

    /// <summary>A small card as large as its contents, for news that needs no answer.</summary>
    public static Slab Notice() => Raised("Notice", Surface.Cream, 36, new Insets(36, 20)).Fitted();

    /// <summary>
    /// A canvas of its own for notices, under the top bar. Those shown at once stand one under the other, in the order
    /// given, and close up when one goes. A notice's wrapped text breaks into lines rather than reach the sides.
    /// </summary>
    public static Canvas Notices(int layer, params IEnumerable<SceneObject> notices) =>
        Canvas("Notices", layer).Column(notices).Aligned(Anchor.Top).Padded(NoticesSide, NoticesTop, NoticesSide, 0);

    /// <summary>
    /// The notice that progress is not being saved, or is saved again, shown a few seconds each time the disk changes its
    /// mind. What shows it hides the notice, so it belongs on an object that stays active: the canvas of the notices.
    /// </summary>
    public static (Slab Notice, ShowSavingNotice Shows) SavingNotice(LocalizedString failed, LocalizedString resumed)
    {
        var style = TextStyle.Caption.OnCream;
        var (saysFailed, saysResumed) = (Label(failed, style).Named("Failed").Wrapped(), Label(resumed, style).Named("Resumed").Wrapped());
        var notice = Notice().Column(saysFailed, saysResumed);
        return (notice, new ShowSavingNotice { notice = notice.Object, failed = saysFailed.Object, resumed = saysResumed.Object });
    }

    /// <summary>Darkens its parent, and keeps the pointer from it.</summary>
    /// <summary>Shades the whole window, around the screen too.</summary>
    public static Image Dimmer() =>
        Image().Named("Dimmer").Tinted(Palette.Dimmer).Stretch().Blocking().With(new ScreenOverflow { fillsWindow = true });

    private static Slab Raised(string name, Surface surface, float radius, Insets padding)
    {
        var body = Node("Body").Stretch(padding with { Bottom = padding.Bottom + PanelLip });
        return Node(name, new Slab { Surface = surface, Radius = radius, Lip = PanelLip, Ink = 6 })
            .With(new ContentSlot(body.Rect))
            .Add(body);
    }

    private static Box Line(Color color, float radius, float width) =>
        Node("Line", new Box { Radius = radius, IsHollow = true }).Edged(color, width);
}
