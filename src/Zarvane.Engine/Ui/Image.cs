using Zarvane.Engine.Rendering;
using Zarvane.Engine.Rendering.Sprites;

namespace Zarvane.Engine.Ui;

/// <summary>A sprite or a texture in a rectangle; with neither, a plain colour. A sprite with borders is drawn sliced.</summary>
public sealed class Image : Graphic
{
    public Sprite? Sprite { get; set; }

    /// <summary>Shown instead of the sprite: a camera's picture, for one.</summary>
    public TextureBase? Texture { get; set; }

    /// <summary>The part of the <see cref="Texture"/> that is shown.</summary>
    public Rect UvRect { get; set; } = Maths.Rect.Unit;

    /// <summary>Fits the picture into the middle of the rectangle instead of stretching it.</summary>
    public bool PreserveAspect { get; set; }

    /// <summary>A sliced sprite is shortened rather than cut off, so a bar keeps both of its round ends.</summary>
    public FillMethod FillMethod { get; set; }

    public float FillAmount { get; set => field = Scalar.Clamp01(value); } = 1;

    /// <summary>Fills from the right, from the top, or anticlockwise.</summary>
    public bool IsFillReversed { get; set; }

    private Vector2? NativeSize =>
        Texture is { } texture ? new Vector2(texture.Width, texture.Height) * UvRect.Size : Sprite?.Size;

    /// <summary>Gives the rectangle the picture's own size.</summary>
    public void SetNativeSize() => Rect.Size = NativeSize ?? Rect.Size;

    protected internal override void Draw(Painter painter)
    {
        var area = Rect.LocalRect;
        if (PreserveAspect && NativeSize is { } native)
            area = Maths.Rect.Around(area.Center, native * Math.Min(area.Width / native.X, area.Height / native.Y));
        if (area.IsEmpty)
            return;

        var filled = FilledFractions();
        if (Texture is null && Sprite is { IsSliced: true })
        {
            painter.Draw(Sprite, Portion(area, filled), Color);
            return;
        }

        if (Texture is null && Sprite is null && Material is null && FillMethod != FillMethod.Radial)
        {
            painter.Draw(Sprite.White, Portion(area, filled), Color);
            return;
        }

        var (texture, uv) = Pixels(painter, area.Size);
        if (FillMethod == FillMethod.Radial)
            DrawSector(painter.Batch, texture, area, uv);
        else if (!filled.IsEmpty)
            painter.Quad(texture, Portion(area, filled), Portion(uv, filled), Color);
    }

    private static Rect Portion(Rect whole, Rect fractions) =>
        new(whole.Min + fractions.Min * whole.Size, fractions.Size * whole.Size);

    private (TextureBase? Texture, Rect Uv) Pixels(Painter painter, Vector2 size)
    {
        // Without a picture of its own, an image with a material shows the material's.
        if (Texture is not null || (Sprite is null && Material is not null))
            return (Texture, UvRect);

        var region = painter.RegionOf(Sprite ?? Sprite.White, size);
        return (region.Texture, region.UvRect);
    }

    private Rect FilledFractions()
    {
        var start = IsFillReversed ? 1 - FillAmount : 0;
        return FillMethod switch
        {
            FillMethod.Horizontal => new Rect(start, 0, FillAmount, 1),
            FillMethod.Vertical => new Rect(0, start, 1, FillAmount),
            _ => Maths.Rect.Unit,
        };
    }

    /// <summary>A fan in eighths of a turn, so that no triangle reaches round a corner of the rectangle.</summary>
    private void DrawSector(DrawBatch batch, TextureBase? texture, Rect area, Rect uv)
    {
        const float eighth = 1 / 8f;
        batch.Texture = texture;
        for (var turn = 0f; turn < FillAmount; turn += eighth)
            batch.Add([At(Anchor.Center), At(OnEdge(turn)), At(OnEdge(Math.Min(turn + eighth, FillAmount)))], [0, 1, 2]);

        Vertex At(Vector2 fraction) => new(area.Min + fraction * area.Size, uv.Min + fraction * uv.Size, Color);

        Vector2 OnEdge(float turn)
        {
            var (x, y) = MathF.SinCos((IsFillReversed ? -turn : turn) * MathF.Tau);
            return Anchor.Center + new Vector2(x, y) / (2 * Math.Max(Math.Abs(x), Math.Abs(y)));
        }
    }
}
