/*
 * Gives a render texture the framebuffers it is drawn into and read from. Without samples, one
 * framebuffer over the base's texture serves both purposes. With samples, drawing goes to
 * multisampled renderbuffers, and Resolve copies the colour into the texture. BindAsTarget marks
 * that copy as due, and Bind and Read make it before they use the picture.
 */
using Silk.NET.OpenGL;
using Zarvane.Engine.Rendering;

namespace Zarvane.Engine.Desktop.Graphics;

/// <summary>A texture with a frame buffer. A multisampled one is drawn in a second, and resolved when next read.</summary>
internal sealed class GlRenderTexture : GlTexture
{
    private readonly RenderTexture _source;
    private readonly uint _samples;
    private readonly uint _resolved;
    private readonly uint _drawn;
    private readonly List<uint> _storage = [];
    private readonly uint _depth;
    private bool _needsResolve;

    /// <param name="windowSamples">Those of the window's picture, for a texture that is sampled like it.</param>
    public GlRenderTexture(GL gl, RenderTexture source, uint windowSamples) : base(gl, source)
    {
        _source = source;
        // A texture's own multisampling wins over the window's; zero means that it is drawn
        // directly.
        _samples = source.IsMultisampled ? FrameSmoothing.Samples : source.IsSampledLikeWindow ? windowSamples : 0;
        // Construction can happen while another target is being drawn, so its binding is put back
        // at the end.
        var previous = BoundFramebuffer;
        _drawn = _resolved = CreateFramebuffer();
        gl.FramebufferTexture(FramebufferTarget.Framebuffer, FramebufferAttachment.ColorAttachment0, Handle, 0);
        Clear();
        if (_samples > 0)
        {
            _drawn = CreateFramebuffer();
            Attach(FramebufferAttachment.ColorAttachment0, InternalFormat.Rgba8);
            Clear();
        }

        var depth = source.HasCoarseDepth ? InternalFormat.DepthComponent16 : InternalFormat.DepthComponent24;
        // Attachments must agree in their sample count, and the readable depth texture has one
        // sample, so a multisampled target gets a renderbuffer and _depth stays 0.
        if (source.HasReadableDepth && _samples == 0)
            _depth = AttachReadable(depth);
        else
            Attach(FramebufferAttachment.DepthAttachment, depth);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, previous);
    }

    /// <summary>For good: the picture exists nowhere else.</summary>
    public override long IdleFramesKept => long.MaxValue;

    private uint BoundFramebuffer => (uint)Gl.GetInteger(GetPName.DrawFramebufferBinding);

    public void BindAsTarget()
    {
        Gl.BindFramebuffer(FramebufferTarget.Framebuffer, _drawn);
        // Set on binding, before anything is drawn, so reading between two draws needs
        // BindAsTarget again for the later draw to be resolved.
        _needsResolve = _drawn != _resolved;
    }

    public override void Bind()
    {
        Resolve();
        base.Bind();
    }

    /// <summary>Binds its depth to the active unit, if it keeps it readable; otherwise no texture.</summary>
    public void BindDepth() => Gl.BindTexture(TextureTarget.Texture2D, _depth);

    /// <summary>
    /// Takes four bytes a pixel, so a 256 by 128 picture needs a span of 131072 bytes. The resolved
    /// framebuffer stays bound for reading afterwards.
    /// </summary>
    public void Read(Span<byte> pixels)
    {
        Resolve();
        Gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, _resolved);
        Gl.ReadPixels(0, 0, (uint)_source.Width, (uint)_source.Height, PixelFormat.Rgba, PixelType.UnsignedByte, pixels);
    }

    public override void Dispose()
    {
        // Without samples both names are the same, and OpenGL ignores a name that is already
        // deleted.
        Gl.DeleteFramebuffers([_drawn, _resolved]);
        if (_depth != 0)
            Gl.DeleteTexture(_depth);
        _storage.ForEach(Gl.DeleteRenderbuffer);
        base.Dispose();
    }

    private void Resolve()
    {
        if (!_needsResolve)
            return;

        _needsResolve = false;
        var (previous, width, height) = (BoundFramebuffer, _source.Width, _source.Height);
        // The scissor also clips blits, and would leave part of the texture stale. It stays off
        // afterwards.
        Gl.Disable(EnableCap.ScissorTest);
        Gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, _drawn);
        Gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, _resolved);
        Gl.BlitFramebuffer(
            0, 0, width, height, 0, 0, width, height, ClearBufferMask.ColorBufferBit, BlitFramebufferFilter.Nearest);
        // Binds both the read and the draw target to what was the draw framebuffer.
        Gl.BindFramebuffer(FramebufferTarget.Framebuffer, previous);
    }

    private uint CreateFramebuffer()
    {
        var framebuffer = Gl.GenFramebuffer();
        Gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        return framebuffer;
    }

    private void Clear()
    {
        // A scissor left on would limit the clear to its rectangle.
        Gl.Disable(EnableCap.ScissorTest);
        Gl.ClearColor(0, 0, 0, 0);
        Gl.Clear(ClearBufferMask.ColorBufferBit);
    }

    /// <summary>
    /// Leaves the depth texture bound to the active unit in place of the colour texture.
    /// </summary>
    private unsafe uint AttachReadable(InternalFormat format)
    {
        var texture = Gl.GenTexture();
        Gl.BindTexture(TextureTarget.Texture2D, texture);
        Gl.TexImage2D(
            TextureTarget.Texture2D, 0, format, (uint)_source.Width, (uint)_source.Height, 0, PixelFormat.DepthComponent, PixelType.UnsignedInt, null);

        // Without mipmaps, only a filter that uses none makes the texture complete, and so readable.
        Gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMinFilter, (int)TextureMinFilter.Nearest);
        Gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMagFilter, (int)TextureMagFilter.Nearest);
        Gl.FramebufferTexture2D(FramebufferTarget.Framebuffer, FramebufferAttachment.DepthAttachment, TextureTarget.Texture2D, texture, 0);
        return texture;
    }

    private void Attach(FramebufferAttachment attachment, InternalFormat format)
    {
        const RenderbufferTarget Target = RenderbufferTarget.Renderbuffer;
        _storage.Add(Gl.GenRenderbuffer());
        Gl.BindRenderbuffer(Target, _storage[^1]);
        // Zero samples gives ordinary storage, so the one call serves both cases.
        Gl.RenderbufferStorageMultisample(Target, _samples, format, (uint)_source.Width, (uint)_source.Height);
        Gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, attachment, Target, _storage[^1]);
    }
}
