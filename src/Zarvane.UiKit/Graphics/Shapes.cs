using Zarvane.Engine.Rendering.Sprites;
using Zarvane.Engine.Ui;

namespace Zarvane.UiKit.Graphics;

/// <summary>
/// Rounded rectangles of any size, as tinted slices of one small white picture for each radius. They are as sharp as the
/// window and share the atlas with icons and text, so a whole screen of them is one draw call.
/// </summary>
public static class Shapes
{
    /// <summary>Clear pixels around a shape, which smooth its straight edges when it lies between pixels or is turned.</summary>
    private const int Margin = 3;

    private const int Middle = 6;

    extension(Painter painter)
    {
        public void Rounded(Rect area, float radius, Color color) => painter.Rounded(area, radius, color, color);

        /// <summary>A radius that is too large gives round ends.</summary>
        public void Rounded(Rect area, float radius, Color top, Color bottom)
        {
            if (radius < 1)
                painter.Draw(Sprite.White, area, top, bottom);
            else if (!area.IsEmpty)
                painter.Draw(Cached(Fitted(radius, area), 0), area.Grow(Margin), top, bottom, SliceMiddle.White);
        }

        /// <summary>A line along the inside of a rounded rectangle's edge.</summary>
        public void Outline(Rect area, float radius, float width, Color color)
        {
            if (area.IsEmpty)
                return;

            var frame = Cached(Fitted(Math.Max(radius, width + 2), area), (int)width);
            painter.Draw(frame, area.Grow(Margin), color, color, SliceMiddle.Hollow);
        }

        /// <summary>What shows of a rounded rectangle below a copy of itself that lies higher by a depth.</summary>
        public void Underside(Rect area, float radius, float depth, Color color)
        {
            if (area.IsEmpty)
                return;

            var sliver = Cached(Fitted(radius, area), (int)depth, isUnderside: true);
            painter.Draw(sliver, area.Grow(Margin) with { Height = sliver.Size.Y }, color);
        }
    }

    /// <summary>A sprite from SVG elements, whose numbers are written the same way in every culture.</summary>
    public static Sprite Svg(string name, float width, float height, FormattableString elements) => Sprite.FromSvg(
        name,
        FormattableString.Invariant($"""<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 {width} {height}" """)
        + $"""stroke-linejoin="round" stroke-linecap="round">{FormattableString.Invariant(elements)}</svg>""");

    private static int Fitted(float radius, Rect area) => (int)Math.Min(radius, Math.Min(area.Width, area.Height) / 2);

    private static Sprite Cached(int radius, int line, bool isUnderside = false)
    {
        var key = (radius, line, isUnderside);
        var known = EngineState.Get<Dictionary<(int Radius, int Line, bool IsUnderside), Sprite>>();
        if (!known.TryGetValue(key, out var sprite))
            known[key] = sprite = isUnderside ? MakeUnderside(radius, line) : Make(radius, line);
        return sprite;
    }

    private static Sprite MakeUnderside(int radius, int depth) =>
        Svg("underside", (radius + Margin) * 2 + Middle, radius + depth + Margin * 2, $"""
            <path fill="#fff" d="M{Margin} {Margin}v{depth}
                a{radius} {radius} 0 0 0 {radius} {radius}h{Middle}a{radius} {radius} 0 0 0 {radius} {-radius}v{-depth}
                a{radius} {radius} 0 0 1 {-radius} {radius}h{-Middle}a{radius} {radius} 0 0 1 {-radius} {-radius}z"/>
            """).Sliced(radius + Margin, 0, radius + Margin, 0);

    private static Sprite Make(int radius, int line)
    {
        var size = (radius + Margin) * 2 + Middle;
        var corner = Margin + line / 2f;
        var side = size - corner * 2;
        var paint = line == 0 ? "fill=\"#fff\"" : "fill=\"none\" stroke=\"#fff\"";
        return Svg("rounded", size, size, $"""
            <rect x="{corner}" y="{corner}" width="{side}" height="{side}" rx="{radius - line / 2f}"
                  {paint} stroke-width="{line}"/>
            """).Sliced(radius + Margin);
    }
}
