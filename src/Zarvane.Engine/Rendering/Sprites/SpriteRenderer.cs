namespace Zarvane.Engine.Rendering.Sprites;

/// <summary>
/// Draws a sprite in the world's xy plane. Under a material of its own the sprite has a texture to itself,
/// so the shader's coordinates run from 0 to 1 across it.
/// </summary>
public sealed class SpriteRenderer : Renderer
{
    private Vector2? _size;
    private RasterZoom _zoomX, _zoomY;

    public Sprite? Sprite { get; set; }

    public Color Color { get; set; } = Color.White;

    /// <summary>The drawn size in local units; until it is set, the sprite's own. A sliced sprite keeps its borders.</summary>
    public Vector2 Size
    {
        get => _size ?? Sprite?.Size / Sprite?.PixelsPerUnit ?? Vector2.Zero;
        set => _size = value;
    }

    public override Bounds LocalBounds => new(new Vector3(Area.Center, 0), new Vector3(Size, 0));

    private Rect Area => new(-Size * (Sprite?.Pivot ?? Vector2.Zero), Size);

    protected override void Draw(DrawBatch batch)
    {
        if (Sprite is not { } sprite || Color.A <= 0)
            return;

        var matrix = batch.Transform;
        var pixelsPerUnit = batch.PixelsPerWorldUnit;
        var stretch = sprite.IsSliced ? Vector2.One : Vector2.Abs(Size) * sprite.PixelsPerUnit / sprite.Size;
        var zoom = new Vector2(_zoomX.Follow(matrix.X.Length() * stretch.X), _zoomY.Follow(matrix.Y.Length() * stretch.Y));
        var drawnSize = sprite.Size / sprite.PixelsPerUnit * zoom * pixelsPerUnit;
        var region = SpriteAtlas.Get(sprite, drawnSize, alone: Material is not null);

        batch.Texture = region.Texture;
        var slices = new NineSlice(sprite, Area, 1 / sprite.PixelsPerUnit);
        for (var cell = 0; cell < NineSlice.Cells; cell++)
        {
            var (area, fractions) = slices[cell];
            if (area.Width != 0 && area.Height != 0)
                batch.AddQuad(area, region.Uv(fractions), Color);
        }
    }
}
