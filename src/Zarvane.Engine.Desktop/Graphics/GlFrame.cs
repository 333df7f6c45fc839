using Silk.NET.OpenGL;
using Zarvane.Engine.Rendering;

namespace Zarvane.Engine.Desktop.Graphics;

/// <summary>
/// The window's picture in a frame buffer of its own, which lasts from one frame to the next, so that a frame need draw
/// again only what changed. Presenting copies what changed, or all of it, to the window, whose own buffers are undefined
/// after a swap.
/// </summary>
internal sealed class GlFrame(GL gl) : IDisposable
{
    private readonly uint _framebuffer = gl.GenFramebuffer();
    private readonly uint[] _storage = [gl.GenRenderbuffer(), gl.GenRenderbuffer()];
    private (int Width, int Height, uint Samples) _made;

    /// <summary>Takes effect at the next <see cref="Bind"/>.</summary>
    public uint Samples { get; set; }

    /// <summary>Binds it for drawing, first making it anew if the window's size or the samples changed; then its picture is undefined.</summary>
    public void Bind(PixelRect surface)
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, _framebuffer);
        if (_made == (surface.Width, surface.Height, Samples))
            return;

        _made = (surface.Width, surface.Height, Samples);
        Store(_storage[0], FramebufferAttachment.ColorAttachment0, InternalFormat.Rgb8);
        Store(_storage[1], FramebufferAttachment.DepthAttachment, InternalFormat.DepthComponent24);
    }

    /// <summary>All of the picture, in the window's pixels.</summary>
    public PixelRect Area => new(0, 0, _made.Width, _made.Height);

    /// <summary>Copies an area of the picture to the same place in the window's back buffer, resolving its samples on the way.</summary>
    public void CopyToWindow(PixelRect area)
    {
        gl.Disable(EnableCap.ScissorTest);
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, _framebuffer);
        gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, 0);
        var (right, top) = (area.X + area.Width, area.Y + area.Height);
        gl.BlitFramebuffer(area.X, area.Y, right, top, area.X, area.Y, right, top, ClearBufferMask.ColorBufferBit, BlitFramebufferFilter.Nearest);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
    }

    public void Dispose()
    {
        gl.DeleteFramebuffer(_framebuffer);
        gl.DeleteRenderbuffers(_storage);
    }

    private void Store(uint storage, FramebufferAttachment attachment, InternalFormat format)
    {
        gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, storage);
        gl.RenderbufferStorageMultisample(RenderbufferTarget.Renderbuffer, Samples, format, (uint)_made.Width, (uint)_made.Height);
        gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, attachment, RenderbufferTarget.Renderbuffer, storage);
    }
}
