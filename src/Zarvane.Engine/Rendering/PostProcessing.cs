namespace Zarvane.Engine.Rendering;

/// <summary>Applies the first active effect of the enabled volumes, through a texture that exists only meanwhile.</summary>
internal sealed class PostProcessing
{
    private RenderTexture? _picture;
    private PostProcessEffect? _effect;

    public List<PostProcessVolume> Volumes { get; } = [];

    /// <summary>The texture the camera must draw into, or none when it can draw straight to its viewport.</summary>
    public RenderTexture? Prepare(PixelRect viewport)
    {
        _effect = FindActiveEffect();
        if (_effect is null || _picture?.Width != viewport.Width || _picture.Height != viewport.Height)
        {
            _picture?.Dispose();
            _picture = _effect is null ? null : new RenderTexture(viewport.Width, viewport.Height) { IsSampledLikeWindow = true };
        }

        return _picture;
    }

    public void Record(DrawBatch batch)
    {
        batch.Begin(null);
        batch.Material = _effect?.PrepareMaterial();
        batch.Texture = _picture;
        batch.AddQuad(Screen.Area, Rect.Unit, Color.White);
    }

    private PostProcessEffect? FindActiveEffect()
    {
        foreach (var volume in Volumes)
        {
            if (volume.Profile.Find(static effect => effect.IsActive) is { } active)
                return active;
        }

        return null;
    }
}
