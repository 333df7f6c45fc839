using Zarvane.Engine.Rendering;
using Zarvane.Engine.Ui;

namespace Zarvane.Common.Atlas;

/// <summary>Makes the image on its object show one cell of the <see cref="RenderTextureAtlas"/>.</summary>
public sealed class RenderTextureAtlasSprite : UiBehaviour
{
    private Image? _image;

    /// <summary>The cell shown; -1 for none.</summary>
    public int Id { get; set; } = -1;

    internal bool IsOnScreen => IsActiveAndEnabled && Rect.ScreenRect.Overlaps(Screen.Area);

    private static RenderTextureAtlas Atlas =>
        RenderTextureAtlas.Instance ?? throw new InvalidOperationException("No render texture atlas has been created.");

    private Image Picture => _image ??= Object.Get<Image>();

    public void Set3DObject(SceneObject sceneObject)
    {
        // Letting go first lets a full atlas reuse the cell shown so far.
        Id = -1;
        SetID(Atlas.RegisterSceneObject(sceneObject));
    }

    public void SetID(int id)
    {
        Id = id;
        Atlas.AddViewer(this);
        Resize();
    }

    public void Resize()
    {
        (Picture.Texture, Picture.UvRect) = (Atlas.Texture, WithinCell(Atlas.GetViewportRect(Id), Atlas.Texture));
        Picture.Enabled = Enabled && Id >= 0;
    }

    /// <summary>
    /// Half a texel inside the cell's edges, so that filtering reads no texel of the cell beside it: the picture then changes
    /// with its own cell's drawing alone, and a frame redraws it only when that cell was drawn again.
    /// </summary>
    private static Rect WithinCell(Rect cell, RenderTexture? texture)
    {
        if (texture is null)
            return cell;

        var half = new Vector2(0.5f / texture.Width, 0.5f / texture.Height);
        return Zarvane.Engine.Maths.Rect.FromMinMax(cell.Min + half, cell.Max - half);
    }

    public void SetColor(Color color) => Picture.Color = color;

    // A live picture changes by itself, as the model in its cell swings: ambient motion, which the window draws at its rate.
    protected override void OnEnable()
    {
        Picture.Enabled = Id >= 0;
        Object.SetAmbientMotion(true);
    }

    protected override void OnDisable()
    {
        Picture.Enabled = false;
        Object.SetAmbientMotion(false);
    }
}
