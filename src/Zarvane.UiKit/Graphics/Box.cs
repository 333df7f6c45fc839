using Zarvane.Engine.Ui;

namespace Zarvane.UiKit.Graphics;

/// <summary>A flat rounded rectangle, with a gradient and an edge line if wanted.</summary>
public sealed class Box : Graphic
{
    /// <summary>The radius that gives a box round ends, or makes a square one a disc.</summary>
    public const float Round = 10_000;

    public float Radius { get; set; }

    /// <summary>
    /// Makes the fill a gradient, from <see cref="Graphic.Color"/> at the top. It takes that colour's alpha too.
    /// </summary>
    public Color? BottomColor { get; set; }

    public Color EdgeColor { get; set; } = Palette.Ink;

    /// <summary>The line is centred on the rectangle's edge.</summary>
    public float EdgeWidth { get; set; }

    /// <summary>Draws the edge line alone.</summary>
    public bool IsHollow { get; set; }

    protected override void Draw(Painter painter)
    {
        var area = Rect.LocalRect;
        if (!IsHollow)
            painter.Rounded(area, Radius, Color, BottomColor is { } bottom ? Faded(bottom) : Color);
        if (EdgeWidth > 0)
            painter.Outline(area.Grow(EdgeWidth / 2), Radius + EdgeWidth / 2, EdgeWidth, Faded(EdgeColor));
    }

    private Color Faded(Color color) => color.WithAlpha(color.A * Alpha);
}
