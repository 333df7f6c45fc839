using SkiaSharp;

namespace Zarvane.Engine.Rendering;

/// <summary>A picture in memory. Only what changed is sent to the device.</summary>
public sealed class Texture : TextureBase
{
    private PixelRect _changed;

    public Texture(int width, int height, TextureFormat format = TextureFormat.RGBA32) : base(width, height, format) =>
        Pixels = new byte[width * height * BytesPerPixel];

    /// <summary>Rows without padding. After writing here, call <c>MarkChanged</c>.</summary>
    public byte[] Pixels { get; }

    /// <summary>Paints a texture from a function of (u, v) that gives straight, not premultiplied, colours.</summary>
    public static Texture Paint(int width, int height, Func<Vector2, Color> colorAt)
    {
        var texture = new Texture(width, height);
        for (var y = 0; y < height; y++)
        {
            for (var x = 0; x < width; x++)
                texture.SetPixel(x, y, colorAt(new Vector2((x + 0.5f) / width, (y + 0.5f) / height)));
        }

        return texture;
    }

    /// <summary>The pixel as it is stored, so premultiplied.</summary>
    public Color GetPixel(int x, int y)
    {
        var pixel = Pixels.AsSpan((y * Width + x) * BytesPerPixel, BytesPerPixel);
        return Format == TextureFormat.Alpha8
            ? new Color(pixel[0] / 255f, pixel[0] / 255f, pixel[0] / 255f, pixel[0] / 255f)
            : new Color(pixel[0] / 255f, pixel[1] / 255f, pixel[2] / 255f, pixel.Length == 4 ? pixel[3] / 255f : 1);
    }

    /// <summary>Stores a straight colour, premultiplying it.</summary>
    public void SetPixel(int x, int y, Color color)
    {
        var value = new Vector4(color.R * color.A, color.G * color.A, color.B * color.A, color.A);
        value = Vector4.Round(Vector4.Clamp(value, Vector4.Zero, Vector4.One) * 255);
        ReadOnlySpan<byte> rgba = [(byte)value.X, (byte)value.Y, (byte)value.Z, (byte)value.W];
        Write(new PixelRect(x, y, 1, 1), Format == TextureFormat.Alpha8 ? rgba[3..] : rgba[..BytesPerPixel]);
    }

    /// <summary>Copies unpadded rows into a region.</summary>
    /// <param name="topRowFirst">The rows come as image libraries keep them, and are turned over to stand upright.</param>
    public void Write(PixelRect region, ReadOnlySpan<byte> rows, bool topRowFirst = false)
    {
        if (region.Intersect(new PixelRect(0, 0, Width, Height)) != region)
            throw new ArgumentOutOfRangeException(nameof(region), $"{region} is not inside {Width}x{Height}.");

        var rowBytes = region.Width * BytesPerPixel;
        for (var row = 0; row < region.Height; row++)
        {
            var y = region.Y + (topRowFirst ? region.Height - 1 - row : row);
            rows.Slice(row * rowBytes, rowBytes).CopyTo(Pixels.AsSpan((y * Width + region.X) * BytesPerPixel));
        }

        MarkChanged(region);
    }

    public override void MarkChanged() => MarkChanged(new PixelRect(0, 0, Width, Height));

    public void MarkChanged(PixelRect region)
    {
        _changed = _changed.Union(region);
        base.MarkChanged();
    }

    /// <summary>For the device: what has changed since it last asked.</summary>
    public PixelRect TakeChangedRegion()
    {
        var changed = _changed;
        _changed = default;
        return changed;
    }

    public byte[] EncodePng()
    {
        if (Format != TextureFormat.RGBA32)
            throw new NotSupportedException($"Only {TextureFormat.RGBA32} textures can be encoded, not {Format}.");

        var flipped = new Texture(Width, Height);
        flipped.Write(new PixelRect(0, 0, Width, Height), Pixels, topRowFirst: true);
        var layout = new SKImageInfo(Width, Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var image = SKImage.FromPixelCopy(layout, flipped.Pixels);
        using var png = image.Encode(SKEncodedImageFormat.Png, 100);
        return png.ToArray();
    }

    /// <summary>Writes a PNG file, making its folder if need be.</summary>
    public void SavePng(string path)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        File.WriteAllBytes(path, EncodePng());
    }
}
