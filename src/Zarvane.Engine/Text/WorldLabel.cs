/*
 * Draws text as a renderer in the world, through the same TextLayout and TextQuads that serve the
 * UI label. Bounds and drawing both go through Arranged, which copies the current properties into
 * the layout, so the setters need no invalidation of their own. Unchanged values keep the finished
 * layout.
 */
using Zarvane.Engine.Rendering;
using Zarvane.Engine.Rendering.Sprites;

namespace Zarvane.Engine.Text;

/// <summary>Text in the world's xy plane, aligned about its object's position, with <see cref="RichText"/> tags.</summary>
public sealed class WorldLabel : Renderer
{
    private readonly TextLayout _layout = new();
    private RasterZoom _zoom;

    public string Text { get; set; } = "";

    public Font Font { get; set; } = Font.SemiBold;

    /// <summary>In local units.</summary>
    public float FontSize { get; set; } = 0.5f;

    public TextAlignment Alignment { get; set; } = TextAlignment.Center;

    public Color Color { get; set; } = Color.White;

    /// <inheritdoc cref="Label.OutlineColor"/>
    public Color OutlineColor { get; set; } = Color.Clear;

    public override Bounds LocalBounds => new(new Vector3(Arranged.Bounds.Center, 0), new Vector3(Arranged.Bounds.Size, 0));

    private TextLayout Arranged
    {
        get
        {
            _layout.Format = TextFormat.Default with { Text = Text, Font = Font, FontSize = FontSize, Alignment = Alignment };
            // A box of no size at the origin sets no limit, so the alignment alone places the
            // text: centred, a width of 2 runs from -1 to 1.
            return _layout.Arrange(default);
        }
    }

    protected override void Draw(DrawBatch batch)
    {
        var pixelsPerUnit = batch.PixelsPerWorldUnit * _zoom.Follow(batch.Transform.Y.Length());
        var outline = TextOutline.None with { Color = OutlineColor };
        foreach (var (region, area, color) in TextQuads.Build(Arranged, Color, outline, pixelsPerUnit, int.MaxValue))
        {
            batch.Texture = region.Texture;
            batch.AddQuad(area, region.UvRect, color);
        }
    }
}
