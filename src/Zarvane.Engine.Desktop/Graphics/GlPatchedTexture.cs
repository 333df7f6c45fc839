/*
 * Keeps a texture whose picture arrives as patches queued on its source. The constructor lets the
 * base make the storage, then zeroes it unless the first waiting patch covers the whole picture.
 * Each bind drains the queue into the texture, so patches land just before it is sampled.
 */
using Silk.NET.OpenGL;
using Zarvane.Engine.Rendering;

namespace Zarvane.Engine.Desktop.Graphics;

internal sealed class GlPatchedTexture : GlTexture
{
    private readonly PatchedTexture _source;

    public GlPatchedTexture(GL gl, PatchedTexture source) : base(gl, source)
    {
        _source = source;

        // New storage holds anything, and the smoothed edge of a quad samples a little beyond its picture.
        if (!source.Pending.TryPeek(out var first) || first.Place != new PixelRect(0, 0, source.Width, source.Height))
            Clear();
    }

    /// <summary>For good: the picture exists nowhere else.</summary>
    public override long IdleFramesKept => long.MaxValue;

    public override void Bind()
    {
        // Uploads go to whichever texture is bound, so this comes first.
        base.Bind();
        // Oldest first, so that where patches overlap the later one wins.
        while (_source.Pending.TryDequeue(out var patch))
        {
            Upload(patch.Place, patch.Pixels);
            patch.Dispose();
        }
    }

    private void Clear()
    {
        var row = new byte[_source.Width * _source.BytesPerPixel];
        for (var y = 0; y < _source.Height; y++)
            Upload(new PixelRect(0, y, _source.Width, 1), row);
    }

    private void Upload(PixelRect place, ReadOnlySpan<byte> pixels)
    {
        var (x, y, width, height) = place;
        Gl.TexSubImage2D(
            TextureTarget.Texture2D, 0, x, y, (uint)width, (uint)height, PixelFormat.Rgba, PixelType.UnsignedByte, pixels);
    }
}
