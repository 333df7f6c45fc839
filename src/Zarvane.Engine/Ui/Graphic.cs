using Zarvane.Engine.Rendering;
using Zarvane.Engine.Rendering.Sprites;

namespace Zarvane.Engine.Ui;

/// <summary>Something that a canvas draws inside a rectangle, and that the pointer can hit.</summary>
public abstract class Graphic : UiBehaviour
{
    private RasterZoom _zoom;

    internal sealed override DrawnKinds DrawnKind => DrawnKinds.Graphic;

    public Color Color { get; set; } = Color.White;

    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    /// <summary>With none, the graphic shares its draw call with its neighbours.</summary>
    public Material? Material { get; set; }

    /// <summary>Values that override the material's for this graphic alone.</summary>
    public PropertyBlock? Properties { get; set; }

    /// <summary>Whether the rectangle catches the pointer, however transparent the graphic is.</summary>
    public bool IsHitTarget { get; set; }

    /// <summary>Narrows the area that catches the pointer or, when negative, widens it.</summary>
    public Insets HitPadding { get; set; }

    internal float FollowZoom(float scale) => _zoom.Follow(scale);

    /// <summary>Called in every frame in which the graphic is in view. It applies its own <see cref="Color"/>.</summary>
    protected internal abstract void Draw(Painter painter);
}
