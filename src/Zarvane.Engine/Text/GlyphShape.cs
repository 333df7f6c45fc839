/*
 * Rasterises a glyph's contour as a white picture, which is tinted when its quad is drawn.
 * TextQuads makes a Picture for a glyph and places it by Area, while Paint fills a canvas of Width
 * by Height texels. Area and Paint start from the same TopLeft, so a change to the margin moves
 * the placement and the painting together.
 */
using SkiaSharp;
using Zarvane.Engine.Rendering.Sprites;

namespace Zarvane.Engine.Text;

/// <summary>A glyph's contour, in font units with y down.</summary>
internal sealed class GlyphShape(SKPath path, float unitsPerEm)
{
    private readonly SKPath _path = path;
    private readonly SKRect _bounds = path.TightBounds;
    private readonly float _unitsPerEm = unitsPerEm;

    /// <summary>The glyph in white, grown by an outline and repeated a drop lower, both in ems.</summary>
    public readonly record struct Picture(GlyphShape Shape, float TexelsPerEm, float Outline, float Drop) : IRasterSource
    {
        public int Width => (int)MathF.Ceiling(Shape._bounds.Width * Scale + 2 * Margin);

        public int Height => (int)MathF.Ceiling(Shape._bounds.Height * Scale + 2 * Margin + Drop * TexelsPerEm);

        /// <summary>What the picture covers, in ems from the glyph's origin with y up.</summary>
        public Rect Area => new(
            new Vector2(TopLeft.X, -TopLeft.Y - Height) / TexelsPerEm, new Vector2(Width, Height) / TexelsPerEm);

        private float Scale => TexelsPerEm / Shape._unitsPerEm;

        /// <summary>
        /// The extra texel leaves room for the antialiased edge.
        /// </summary>
        private float Margin => Outline * TexelsPerEm + 1;

        private Vector2 TopLeft => new Vector2(Shape._bounds.Left, Shape._bounds.Top) * Scale - new Vector2(Margin);

        public void Paint(SKCanvas canvas)
        {
            using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true, StrokeJoin = SKStrokeJoin.Round };
            // This shift is in texels, so it has to come before the scale to font units.
            canvas.Translate(-TopLeft.X, -TopLeft.Y);
            canvas.Scale(Scale);
            PaintOnce(canvas, paint);
            if (Drop <= 0)
                return;

            // The scale is already in force, so the drop is in font units: 0.065 em of 1024 is
            // 66.56.
            canvas.Translate(0, Drop * Shape._unitsPerEm);
            PaintOnce(canvas, paint);
        }

        private void PaintOnce(SKCanvas canvas, SKPaint paint)
        {
            paint.Style = SKPaintStyle.Fill;
            canvas.DrawPath(Shape._path, paint);
            if (Outline <= 0)
                return;

            paint.Style = SKPaintStyle.Stroke;
            // A stroke straddles the contour, so only half its width lies outside the glyph, hence
            // the doubling.
            paint.StrokeWidth = 2 * Outline * Shape._unitsPerEm;
            canvas.DrawPath(Shape._path, paint);
        }
    }
}
