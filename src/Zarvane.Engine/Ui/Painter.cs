using Zarvane.Engine.Rendering;
using Zarvane.Engine.Rendering.Sprites;

namespace Zarvane.Engine.Ui;

/// <summary>
/// What a graphic draws with: in its rectangle's own space and in straight colours. The transform, the canvas groups' alpha,
/// the clip and the graphic's material are already set.
/// </summary>
public sealed class Painter
{
    /// <summary>For triangles of any other shape.</summary>
    public DrawBatch Batch { get; internal set; } = null!;

    /// <summary>The screen pixels to a local unit for which to rasterise; steady while the graphic's scale is animated.</summary>
    public float Zoom { get; private set; }

    /// <summary>A sprite's pixels for this frame. Under a material they are a texture of their own, as shaders expect.</summary>
    public AtlasRegion RegionOf(Sprite sprite, Vector2 drawnSize) =>
        SpriteAtlas.Get(sprite, (sprite.IsSliced ? sprite.Size : drawnSize) * Zoom, alone: Batch.Material is not null);

    public void Quad(TextureBase? texture, Rect area, Rect uv, Color color)
    {
        Batch.Texture = texture;
        Batch.AddQuad(area, uv, color);
    }

    public void Draw(Sprite sprite, Rect area, Color color) => Draw(sprite, area, color, color);

    /// <summary>Stretches or slices a sprite over an area, tinted from one colour at the top to another at the bottom.</summary>
    /// <param name="hollow">Leaves out the middle of a sliced sprite, where it is empty or will be covered.</param>
    public void Draw(Sprite sprite, Rect area, Color top, Color bottom, bool hollow = false)
    {
        if (area.IsEmpty)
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
            if (!cell.IsEmpty && !(hollow && i == NineSlice.Cells / 2))
                AddGradient(cell, region.Uv(fractions), ColorAt(cell.YMax), ColorAt(cell.Y));
        }

        Color ColorAt(float y) => Color.Lerp(bottom, top, (y - area.Y) / area.Height);
    }

    internal void Paint(Graphic graphic, float alpha, Rect? clip, float pixelsPerUnit)
    {
        var matrix = graphic.Transform.LocalToWorld;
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

    private void AddGradient(Rect area, Rect uv, Color top, Color bottom) => Batch.AddQuad(
        new Vertex(area.Min, uv.Min, bottom),
        new Vertex(new Vector2(area.X, area.YMax), new Vector2(uv.X, uv.YMax), top),
        new Vertex(area.Max, uv.Max, top),
        new Vertex(new Vector2(area.XMax, area.Y), new Vector2(uv.XMax, uv.Y), bottom));
}
