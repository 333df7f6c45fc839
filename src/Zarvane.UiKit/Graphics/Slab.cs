using Zarvane.Engine.Ui;

namespace Zarvane.UiKit.Graphics;

/// <summary>
/// The raised body of every button, card and panel. From back to front: shadow, ink, lip, face, gloss. The rectangle is the
/// face with its lip; ink and shadow lie outside it.
/// </summary>
public sealed class Slab : Graphic
{
    /// <summary>How far a part reaches under the one that covers it, so that no seam shows.</summary>
    private const float Tuck = 4;

    private static readonly Color GlossTop = Color.White.WithAlpha(0.48f);
    private static readonly Color GlossBottom = Color.White.WithAlpha(0.05f);

    public Surface Surface { get; set; } = Surface.Cream;

    /// <summary>With none, it follows the height.</summary>
    public float? Radius { get; set; }

    /// <summary>With none, it follows the height.</summary>
    public float? Lip { get; set; }

    /// <summary>The outline's width. At 0 there is no shadow either.</summary>
    public float Ink { get; set; } = 5;

    public bool HasGloss { get; set; }

    /// <summary>How far the face is pushed down into the lip, in pixels.</summary>
    public float Sink { get; set; }

    public float LipHeight => Lip ?? Rect.Height switch
    {
        >= 180 => 20,
        >= 110 => 14,
        _ => 9,
    };

    protected override void Draw(Painter painter)
    {
        var body = Rect.LocalRect with { Height = Rect.Height - Sink };
        var lip = LipHeight - Sink;
        var face = body with { Y = body.Y + lip, Height = body.Height - lip };
        var radius = Math.Min(Radius ?? Rect.Height * 0.3f, Math.Min(Rect.Width, Rect.Height) / 2);

        // Only the parts that show are drawn: that spares the fill rate, and a fading panel does not turn muddy.
        if (Ink > 0)
        {
            var drop = HasGloss ? 12 : 18;
            var shadow = body.Grow(Ink - 2);
            painter.Underside(shadow with { Y = shadow.Y - drop + Sink / 2 }, radius + Ink, drop + Tuck, Palette.Shadow * Color);
            painter.Outline(body.Grow(Ink), radius + Ink, Ink + 3, Palette.Ink * Color);
        }

        painter.Underside(body, radius, LipHeight + Tuck, Surface.Lip * Color);
        painter.Rounded(face, radius, Surface.Top * Color, Surface.Bottom * Color);
        if (HasGloss)
            DrawGloss(painter, face, radius);
    }

    private void DrawGloss(Painter painter, Rect face, float radius)
    {
        // On a round face the gloss must be narrower, or its corners would stick out.
        var height = face.Height * 0.46f;
        var inset = 10 + Math.Max(0, radius - height / 2 - 18) * 0.8f;
        var gloss = new Rect(face.X + inset, face.YMax - 7 - height, face.Width - inset * 2, height);
        painter.Rounded(gloss, radius - 8, GlossTop * Color, GlossBottom * Color);
    }
}
