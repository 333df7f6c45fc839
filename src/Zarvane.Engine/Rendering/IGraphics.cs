namespace Zarvane.Engine.Rendering;

/// <summary>The host's graphics device.</summary>
public interface IGraphics
{
    /// <summary>The window's size in real pixels; empty while nothing of it can be seen.</summary>
    PixelRect Surface { get; }

    /// <summary>How many meshes, textures and shaders the device holds.</summary>
    int LiveResources { get; }

    void Draw(in RenderPass pass, DrawBatch batch);

    /// <summary>Shows the frame and releases what is no longer needed.</summary>
    void Present();

    /// <summary>Copies a render texture's pixels, bottom row first.</summary>
    void Read(RenderTexture source, Span<byte> pixels);
}
