using Zarvane.Engine.Rendering;
using Zarvane.Engine.Rendering.Sprites;

namespace Zarvane.Engine.Ui;

/// <summary>
/// What a graphic draws with: in its rectangle's own space and in straight colours. The transform, the canvas groups' alpha,
/// the clip and the graphic's material are already set.
/// </summary>
public sealed class Painter
{
    /// <summary>From this many screen pixels, an area of plain colour is worth a draw call of its own.</summary>
    private const float LargeArea = 240 * 240;

    /// <summary>For triangles of any other shape.</summary>
    public DrawBatch Batch { get; internal set; } = null!;

    /// <summary>The screen pixels to a local unit for which to rasterise; steady while the graphic's scale is animated.</summary>
    public float Zoom { get; private set; }

    /// <summary>A sprite's pixels for this frame. Under a material they are a texture of their own, as shaders expect.</summary>
    public AtlasRegion RegionOf(Sprite sprite, Vector2 drawnSize) =>
        SpriteAtlas.Get(sprite, (sprite.IsSliced ? sprite.Size : drawnSize) * Zoom, alone: Batch.Material is not null);

    /// <summary>
    /// Says that what comes next is a thing of its own on the screen, apart from what the graphic drew before: a change to one
    /// of several small things spread over a large rectangle then draws again only that thing's pixels.
    /// </summary>
    public void Apart() => Batch.MarkPiece();

    public void Quad(TextureBase? texture, Rect area, Rect uv, Color color)
    {
        Batch.Texture = texture;
        Batch.AddQuad(area, uv, color);
    }

    public void Draw(Sprite sprite, Rect area, Color color) => Draw(sprite, area, color, color);

    /// <summary>Stretches or slices a sprite over an area, tinted from one colour at the top to another at the bottom.</summary>
    public void Draw(Sprite sprite, Rect area, Color top, Color bottom, SliceMiddle middle = SliceMiddle.Pictured)
    {
        if (area.IsEmpty || (sprite == Sprite.White && TryFill(area, top, bottom)))
            return;

        var region = RegionOf(sprite, area.Size);
        Batch.Texture = region.Texture;
        if (!sprite.IsSliced)
        {
            AddGradient(area, region.UvRect, top, bottom);
            return;
        }

        var slices = new NineSlice(sprite, area);
        for (var i = 0; i < NineSlice.Cells; i++)
        {
            var (cell, fractions) = slices[i];
            var kind = i == NineSlice.Cells / 2 ? middle : SliceMiddle.Pictured;
            if (cell.IsEmpty || kind == SliceMiddle.Hollow)
                continue;

            var (upper, lower) = (ColorAt(cell.YMax), ColorAt(cell.Y));
            if (kind != SliceMiddle.White || !TryFill(cell, upper, lower))
                AddGradient(cell, region.Uv(fractions), upper, lower);
        }

        Color ColorAt(float y) => Color.Lerp(bottom, top, (y - area.Y) / area.Height);
    }

    // A canvas paints every graphic of its tree in every step, in its own world: no product with a matrix that moves nothing.
    internal void Paint(Graphic graphic, float alpha, Rect? clip, float pixelsPerUnit) =>
        PaintAt(graphic, alpha, clip, pixelsPerUnit, graphic.Transform.LocalToWorld);

    /// <param name="outer">Takes the canvas's world somewhere else.</param>
    internal void Paint(Graphic graphic, float alpha, Rect? clip, float pixelsPerUnit, in Matrix4x4 outer) =>
        PaintAt(graphic, alpha, clip, pixelsPerUnit, outer.After(graphic.Transform.LocalToWorld));

    private void PaintAt(Graphic graphic, float alpha, Rect? clip, float pixelsPerUnit, in Matrix4x4 matrix)
    {
        var scale = Math.Max(new Vector2(matrix.M11, matrix.M12).Length(), new Vector2(matrix.M21, matrix.M22).Length());
        Zoom = graphic.FollowZoom(scale * pixelsPerUnit);
        if (scale == 0 || (graphic.Alpha <= 0 && graphic.Material is null))
            return;

        Batch.Transform = matrix;
        Batch.Tint = Color.White.WithAlpha(alpha);
        Batch.Clip = clip;
        Batch.Material = graphic.Material;
        Batch.Properties = graphic.Properties;
        graphic.Draw(this);
    }

    private bool TryFill(Rect area, Color top, Color bottom)
    {
        if (Batch.Material is not null || area.Width * area.Height * Zoom * Zoom < LargeArea)
            return false;

        Batch.AddPlainQuad(
            new Vertex(area.Min, default, bottom),
            new Vertex(new Vector2(area.X, area.YMax), default, top),
            new Vertex(area.Max, default, top),
            new Vertex(new Vector2(area.XMax, area.Y), default, bottom));
        return true;
    }

    private void AddGradient(Rect area, Rect uv, Color top, Color bottom) => Batch.AddQuad(
        new Vertex(area.Min, uv.Min, bottom),
        new Vertex(new Vector2(area.X, area.YMax), new Vector2(uv.X, uv.YMax), top),
        new Vertex(area.Max, uv.Max, top),
        new Vertex(new Vector2(area.XMax, area.Y), new Vector2(uv.XMax, uv.Y), bottom));
}
