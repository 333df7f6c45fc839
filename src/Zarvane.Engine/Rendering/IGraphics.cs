namespace Zarvane.Engine.Rendering;

/// <summary>The host's graphics device.</summary>
public interface IGraphics
{
    /// <summary>The window's size in real pixels; empty while nothing of it can be seen.</summary>
    PixelRect Surface { get; }

    /// <summary>How many meshes, textures and shaders the device holds.</summary>
    int LiveResources { get; }

    /// <summary>
    /// The window's picture lasts from one frame to the next, so that a frame can draw again only what changed. Without
    /// that, any frame that changes is drawn whole.
    /// </summary>
    bool KeepsFrame => false;

    /// <summary>A render texture's depth can be kept for shaders to read (<see cref="RenderTexture.HasReadableDepth"/>).</summary>
    bool ReadsDepth => false;

    /// <summary>What was presented last has been lost (the window was exposed), so the next frame is drawn whole.</summary>
    bool HasLostFrame => false;

    void Draw(in RenderPass pass, DrawBatch batch);

    /// <summary>Draws a pass of the window in each of the frame's damaged areas, which do not overlap, as if one at a time.</summary>
    void Draw(in RenderPass pass, DrawBatch batch, IReadOnlyList<PixelRect> areas)
    {
        for (var i = 0; i < areas.Count; i++)
            Draw(pass with { Damage = areas[i] }, batch);
    }

    /// <summary>Shows the frame and releases what is no longer needed.</summary>
    /// <param name="changed">Where it differs from the frame shown before, in the window's pixels; the whole surface when all of it may.</param>
    void Present(IReadOnlyList<PixelRect> changed);

    /// <summary>Ends a frame that looked like the last, and so was not presented: releases what is no longer needed.</summary>
    void SkipFrame()
    {
    }

    /// <summary>Copies the picture that the window shows, bottom row first, four bytes a pixel; transparent without one.</summary>
    void ReadFrame(Span<byte> pixels) => pixels.Clear();

    /// <summary>Copies a render texture's pixels, bottom row first.</summary>
    void Read(RenderTexture source, Span<byte> pixels);
}
