namespace Zarvane.Engine.Rendering;

/// <summary>A full-screen pass. While it is not active it costs nothing.</summary>
public abstract class PostProcessEffect
{
    public abstract bool IsActive { get; }

    /// <summary>The material, with its values up to date, that draws the camera's picture from "_MainTex".</summary>
    protected internal abstract Material PrepareMaterial();
}
