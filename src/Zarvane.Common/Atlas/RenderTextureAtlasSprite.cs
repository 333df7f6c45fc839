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
        (Picture.Texture, Picture.UvRect) = (Atlas.Texture, Atlas.GetViewportRect(Id));
        Picture.Enabled = Enabled && Id >= 0;
    }

    public void SetColor(Color color) => Picture.Color = color;

    protected override void OnEnable() => Picture.Enabled = Id >= 0;

    protected override void OnDisable() => Picture.Enabled = false;
}
