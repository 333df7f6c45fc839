using Zarvane.Engine.Rendering;
using Zarvane.Engine.Rendering.Sprites;
using Zarvane.Engine.Ui;
using Zarvane.UiKit.Graphics;
using Zarvane.UiKit.Parts;

namespace Zarvane.UiKit;

public static partial class Kit
{
    /// <summary>A currency's pill. The icon reaches 36 past its left end.</summary>
    public static Counter Counter(Sprite icon, float width = 210)
    {
        var counter = new Counter(
            Icon(icon, 94).At(Anchor.Left, 12, 0), Label(TextStyle.Counter.Plain).Named("Value").Stretch(62, 0, 18, 0));
        Pill().Named("Counter").Wide(width).With(counter).Add(counter.Icon, counter.Value);
        return counter;
    }

    /// <summary>Between a bar's edge and its fill.</summary>
    private const float BarRim = 6;

    /// <summary>An empty progress bar, amber unless told otherwise.</summary>
    public static Bar Bar(Surface? surface = null, bool onCream = false, float width = 540, float height = Sizes.BarHeight)
    {
        var fill = BarFill(surface ?? Surface.Amber, height);
        (fill.FillMethod, fill.FillAmount) = (FillMethod.Horizontal, 0);

        var bar = new Bar(fill, Label(TextStyle.Caption).Named("Caption").Stretch(new Insets(12, -8)));
        Box(onCream ? Palette.TrackOnCream : Palette.Track, Graphics.Box.Round)
            .Edged(Palette.CounterEdge, onCream ? 0 : 4)
            .Named("Bar")
            .Sized(width, height)
            .With(bar)
            .Add(bar.Fill, bar.Caption);
        return bar;
    }

    /// <summary>A full fill of another colour over the bar's own and under its caption, hidden until it is shown.</summary>
    public static Image Refill(Bar bar, Surface surface)
    {
        var fill = BarFill(surface, bar.Rect.Height).Named("Refill").Hidden();
        bar.Add(fill);
        fill.Object.SiblingIndex = bar.Fill.Object.SiblingIndex + 1;
        return fill;
    }

    private static Image BarFill(Surface surface, float barHeight) =>
        Image(Art.BarFill(surface, barHeight - BarRim * 2)).Named("Fill").Stretch(BarRim);

    /// <summary>A disc with a number, red unless told otherwise, on its parent's upper right corner.</summary>
    public static Titled Badge(string text = "", ButtonStyle? style = null, float size = 76)
    {
        style ??= ButtonStyle.Red;
        var badge = new Titled(Label(text, new TextStyle(size * 0.6f).On(style)).Stretch(6, 0, 6, 2));
        Disc(style.Surface, size).Named("Badge").With(badge).Add(badge.Label);
        return badge;
    }

    /// <summary>The red mark of something new, on its parent's upper right corner.</summary>
    public static Box Dot() => Disc(Surface.Red, 38).Named("Dot");

    /// <summary>The dusk sky. It covers its parent, and its colours go on into the window around the screen.</summary>
    public static Backdrop Backdrop() => Backdrop(UiKit.Graphics.Backdrop.EdgeColors);

    /// <summary>The dusk sky, whose surround is also shaded by a glow at its foot: see <see cref="Glow"/>.</summary>
    public static Backdrop ShadedBackdrop(Color shade, Vector2 shadeSize) =>
        Backdrop(UiKit.Graphics.Backdrop.EdgeColorsUnder(shade, shadeSize));

    private static Backdrop Backdrop(IReadOnlyList<Color> surround) =>
        Node("Sky", new Backdrop()).With(new ScreenCover(), new ScreenSurround { colors = surround }).Stretch();

    public static Glow Glow(Color color, float size = 400) => Node("Glow", new Glow { Color = color }).Sized(size);

    /// <summary>A slowly turning sunburst.</summary>
    public static Glow Rays(float size = 1800) =>
        Node("Rays", new Glow { Color = Palette.WarmLight.WithAlpha(0.6f), Rays = 14, DegreesPerSecond = 7 }).Sized(size);

    /// <summary>Twinkling stars all over the parent.</summary>
    public static Sparkles Sparkles(int count = 6, float starSize = 64) =>
        Node("Sparkles", new Sparkles { Color = Palette.Sparkle, Count = count, StarSize = starSize }).Stretch();

    private static Box Disc(Surface surface, float size) => Box(surface.Top, surface.Bottom, Graphics.Box.Round)
        .Edged(Palette.Ink, 6)
        .Sized(size)
        .At(Anchor.TopRight, -10, -10)
        .Floating();
}
