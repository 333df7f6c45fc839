/*
 * Holds the device's copy of a texture and keeps it in step with its source by comparing version
 * numbers. The constructor sets the sampling state and uploads everything. Bind then uploads only
 * the changed region of a plain texture, or the whole of any other kind, when the version has
 * moved. Subclasses build on the handle and on Bind.
 */
using Silk.NET.OpenGL;
using Zarvane.Engine.Rendering;
using Texture = Zarvane.Engine.Rendering.Texture;

namespace Zarvane.Engine.Desktop.Graphics;

/// <summary>A texture of any kind. Nothing has mipmaps: pictures are rasterised at the size they are shown.</summary>
internal unsafe class GlTexture : DeviceCopy
{
    private readonly TextureBase _source;
    private readonly TextureTarget _target;
    private readonly PixelFormat _format;
    private int _version;

    public GlTexture(GL gl, TextureBase source)
    {
        (Gl, _source, _version, Handle) = (gl, source, source.Version, gl.GenTexture());
        _target = source is TextureArray ? TextureTarget.Texture2DArray : TextureTarget.Texture2D;
        _format = source.Format switch
        {
            TextureFormat.Alpha8 => PixelFormat.Red,
            TextureFormat.RGB24 => PixelFormat.Rgb,
            _ => PixelFormat.Rgba,
        };

        gl.BindTexture(_target, Handle);
        var wrap = (int)(source.Repeats ? TextureWrapMode.Repeat : TextureWrapMode.ClampToEdge);
        gl.TexParameter(_target, TextureParameterName.TextureWrapS, wrap);
        gl.TexParameter(_target, TextureParameterName.TextureWrapT, wrap);
        gl.TexParameter(_target, TextureParameterName.TextureMinFilter, (int)TextureMinFilter.Linear);
        gl.TexParameter(_target, TextureParameterName.TextureMagFilter, (int)TextureMagFilter.Linear);
        if (source.Format == TextureFormat.Alpha8)
        {
            // The single stored channel is read as all four, so a byte of 255 samples as opaque
            // white and 0 as transparent black.
            const int Red = (int)GLEnum.Red;
            gl.TexParameter(_target, TextureParameterName.TextureSwizzleRgba, [Red, Red, Red, Red]);
        }

        UploadAll();
    }

    public override long IdleFramesKept => 600;

    protected GL Gl { get; }

    protected uint Handle { get; }

    /// <summary>Binds it to the active unit, up to date.</summary>
    public virtual void Bind()
    {
        Gl.BindTexture(_target, Handle);
        if (_version == _source.Version)
            return;

        _version = _source.Version;
        if (_source is Texture texture)
            UploadRegion(texture, texture.TakeChangedRegion());
        else
            UploadAll();
    }

    public override void Dispose() => Gl.DeleteTexture(Handle);

    private void UploadAll()
    {
        var storage = _source.Format == TextureFormat.Alpha8 ? InternalFormat.R8 : InternalFormat.Rgba8;
        var (width, height) = ((uint)_source.Width, (uint)_source.Height);
        if (_source is TextureArray array)
        {
            fixed (byte* pixels = array.Pixels)
                Gl.TexImage3D(_target, 0, storage, width, height, (uint)array.Layers, 0, _format, PixelType.UnsignedByte, pixels);
            return;
        }

        var texture = _source as Texture;
        // Takes the region only to discard it, as the full upload covers it and the next Bind
        // would otherwise send it again.
        texture?.TakeChangedRegion();
        // A source that is neither an array nor a plain texture gives a null pointer, which
        // allocates storage without filling it.
        fixed (byte* pixels = texture?.Pixels)
            Gl.TexImage2D(_target, 0, storage, width, height, 0, _format, PixelType.UnsignedByte, pixels);
    }

    private void UploadRegion(Texture texture, PixelRect region)
    {
        if (region.IsEmpty)
            return;

        var (x, y, width, height) = region;
        // Rows of the region lie a full picture width apart in memory, not a region width.
        Gl.PixelStore(PixelStoreParameter.UnpackRowLength, texture.Width);
        // In a picture 64 wide with 4 bytes a pixel, a region at (3, 2) starts at byte (2 * 64 +
        // 3) * 4 = 524.
        fixed (byte* pixels = &texture.Pixels[(y * texture.Width + x) * texture.BytesPerPixel])
            Gl.TexSubImage2D(_target, 0, x, y, (uint)width, (uint)height, _format, PixelType.UnsignedByte, pixels);
        // This state belongs to the context, so leaving it set would skew the uploads of other
        // textures.
        Gl.PixelStore(PixelStoreParameter.UnpackRowLength, 0);
    }
}
