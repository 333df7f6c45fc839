/*
 * Builds the speech bubbles in which tutorials talk to the player. Bubble lays out a portrait
 * beside a title and a text, then hands the same label, group and tag objects to the view that it
 * adds to the bubble, so the view works on what is on the screen. The bubble also carries two
 * tails, both hidden at first, and a tag that invites a tap. Headroom is worked out from the tag's
 * rise, so that callers can place a bubble without its tag running into the top bar.
 */
using Zarvane.Engine.Localization;
using Zarvane.Engine.Rendering.Sprites;
using Zarvane.Engine.Text;
using Zarvane.Engine.Ui;
using Zarvane.Tutorial.Guidance;
using Zarvane.UiKit;
using Zarvane.UiKit.Graphics;

namespace Zarvane.Tutorial.Templates;

public static class GuidanceBoxes
{
    /// <summary>
    /// The row needs 180 + 28 + 660 = 868 of this, for portrait, gap and text. Widening one of them
    /// eats into the remaining 72.
    /// </summary>
    private const float Width = 940f;
    private const float PortraitSize = 180f;
    private const float TextWidth = 660f;

    /// <summary>How far the tag that asks for a tap stands out of the bubble's upper edge.</summary>
    private const float TagRise = 36f;
    /// <summary>
    /// The tag's centre sits 36 - 64 / 2 = 4 above the bubble's edge, so 36 of its height stand out
    /// and 28 overlap the bubble.
    /// </summary>
    private const float TagHeight = 64f;

    /// <summary>Keeps a bubble and its tag under the top bar of a screen, with a little air.</summary>
    public static float Headroom { get; } = Sizes.TopBarY + Sizes.IconButton.Y / 2 + TagRise + 16f;

    /// <summary>A speech bubble with a picture beside its title and text.</summary>
    public static DefaultGuidanceView Bubble(Sprite picture)
    {
        var title = Kit.Label(new TextStyle(64).OnCream).Named("Title").Aligned(TextAlignment.Left).Wide(TextWidth);
        var content = Kit.Label(new TextStyle(46).SecondaryOnCream).Named("Content").Aligned(TextAlignment.Left)
            .Wide(TextWidth).Wrapped();
        var bubble = Kit.Bubble().Named("Guidance").Wide(Width).At(Anchor.Bottom, 0, Screen.Height / 2f)
            .Row(28, Portrait(picture), Kit.Column(4, title, content))
            .Padded(new Insets(0, 8));

        // Single throws unless the bubble has exactly one child named "Tail", so renaming it in
        // the kit breaks this at once.
        var down = bubble.Object.Children.Single(child => child.Name == "Tail").Hidden();
        var up = Kit.Image(UpwardTail).Named("TailUp").Pivoted(Anchor.Bottom).At(Anchor.Top, 0, -8).Hidden();
        // The group starts out not blocking the pointer, so that taps can reach what lies under
        // the bubble.
        var (group, invitation) = (new CanvasGroup { BlocksPointer = false }, Invitation());
        var view = new DefaultGuidanceView
        {
            title = title,
            content = content,
            cta = invitation,
            canvasGroup = group,
            openDuration = 0.25f,
            closeDuration = 0.1f,
        };
        bubble.With(group, view, new GuidanceTail { down = down.Rect, up = up.Rect, inset = 90f }).Add(up, invitation);
        return view;
    }

    /// <summary>
    /// Only the two slanted sides are stroked. The base has no line and sits 8 inside the bubble's
    /// upper edge, so that the fill runs into the bubble without a seam.
    /// </summary>
    private static Sprite UpwardTail { get; } = Shapes.Svg("guidance-tail", 76, 52, $"""
        <path d="M4 52V47L38 6 72 47V52Z" fill="{Surface.Cream.Top.ToHex()}"/>
        <path d="M4 47L38 6 72 47" fill="none" stroke="{Palette.Ink.ToHex()}" stroke-width="6" stroke-linejoin="round"/>
        """);

    private static Box Portrait(Sprite picture) => Kit.Box(Palette.WellTop, Palette.WellBottom, Box.Round)
        .Edged(Palette.Ink, 6)
        .Named("Portrait")
        .Sized(PortraitSize)
        .Add(Kit.Icon(picture, PortraitSize * 0.72f));

    /// <summary>A tag on the bubble's upper right corner, as long as its words.</summary>
    private static CanvasGroup Invitation() => Kit.Node("Invitation", new CanvasGroup())
        .Sized(0)
        .At(Anchor.TopRight, -30, TagRise - TagHeight / 2)
        .Add(Kit.Box(Surface.Violet.Top, Surface.Violet.Bottom, Box.Round)
            .Edged(Palette.Ink, 5)
            .High(TagHeight)
            .Fitted(Axes.Horizontal)
            .Pivoted(Anchor.Right)
            .At(Anchor.Center)
            .Row(Kit.Label(new LocalizedString("guidance", "continue"), TextStyle.Caption.Plain))
            .Padded(34, 0, 34, 2));
}
