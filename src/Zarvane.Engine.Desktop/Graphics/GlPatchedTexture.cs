using Silk.NET.OpenGL;
using Zarvane.Engine.Rendering;

namespace Zarvane.Engine.Desktop.Graphics;

internal sealed class GlPatchedTexture(GL gl, PatchedTexture source) : GlTexture(gl, source)
{
    private readonly PatchedTexture _source = source;

    /// <summary>For good: the picture exists nowhere else.</summary>
    public override long IdleFramesKept => long.MaxValue;

    public override void Bind()
    {
        base.Bind();
        while (_source.Pending.TryDequeue(out var patch))
        {
            var (x, y, width, height) = patch.Place;
            ReadOnlySpan<byte> pixels = patch.Pixels;
            Gl.TexSubImage2D(
                TextureTarget.Texture2D, 0, x, y, (uint)width, (uint)height, PixelFormat.Rgba, PixelType.UnsignedByte, pixels);
            patch.Dispose();
        }
    }
}
