using Zarvane.Engine.Rendering.Sprites;

namespace Zarvane.Engine.Text;

/// <summary>Turns laid-out text into quads of the sprite atlas, back to front.</summary>
internal sealed class TextQuads
{
    private const float LargestGlyph = 1024;

    private readonly List<(AtlasRegion Region, Rect Area, Color Color)> _quads = [];

    /// <summary>The answer is good until the next call.</summary>
    /// <param name="pixelsPerUnit">Logical screen pixels to one unit of the layout.</param>
    public static List<(AtlasRegion Region, Rect Area, Color Color)> Build(
        TextLayout layout, Color color, TextOutline outline, float pixelsPerUnit, int maxVisible)
    {
        var quads = EngineState.Get<TextQuads>()._quads;
        quads.Clear();

        // All rims go under all faces, or a rim would bite into the letter before it.
        // They would darken a face that is fading, so they fade faster than it.
        if (outline.Color.A > 0 && outline.Width > 0)
            AddLayer(isOutline: true);
        AddLayer(isOutline: false);
        return quads;

        void AddLayer(bool isOutline)
        {
            foreach (var (index, origin) in layout.Placed)
            {
                if (index >= maxVisible)
                    break;

                var glyph = layout.Glyphs[index];
                var size = layout.FontSize * glyph.Run.Scale;
                var face = glyph.Run.Color is { } tagged ? tagged with { A = tagged.A * color.A } : color;
                if (glyph.Run.Sprite is null)
                    AddGlyph(glyph, origin, size, isOutline ? outline.Fading(face.A * face.A) : new TextOutline(face, 0, 0));
                else if (!isOutline)
                    AddSprite(glyph.Run.Sprite, origin, size, face.A);
            }
        }

        void AddGlyph(Glyph glyph, Vector2 origin, float size, TextOutline ink)
        {
            var texelsPerEm = Math.Min(SpriteAtlas.Quantise(size * pixelsPerUnit * SpriteAtlas.Density), LargestGlyph);
            var picture = new GlyphShape.Picture(glyph.Run.Font.ShapeOf(glyph.Id), texelsPerEm, ink.Width, Math.Max(ink.Drop, 0));
            var area = picture.Area;
            quads.Add((AtlasCache.Current.Get(picture), new Rect(origin + area.Min * size, area.Size * size), ink.Color));
        }

        void AddSprite(Sprite sprite, Vector2 origin, float size, float alpha)
        {
            var drawn = sprite.Size * (ShapedText.SpriteHeight * size / sprite.Size.Y);
            var corner = origin + new Vector2(ShapedText.SpriteMargin * size, TextLayout.Middle * size - drawn.Y / 2);
            quads.Add((SpriteAtlas.Get(sprite, drawn * pixelsPerUnit), new Rect(corner, drawn), Color.White with { A = alpha }));
        }
    }
}
