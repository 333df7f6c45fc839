using System.Runtime.InteropServices;
using SkiaSharp;

namespace Zarvane.Engine.Rendering.Sprites;

internal static class Rasteriser
{
    public static Texture ToTexture(IRasterSource source)
    {
        var texture = new Texture(source.Width, source.Height);
        Paint(source, texture, new PixelRect(0, 0, source.Width, source.Height), margin: 0);
        return texture;
    }

    /// <summary>Paints into a region whose margin repeats the picture's edge, so that filtering picks up no neighbour.</summary>
    public static void Paint(IRasterSource source, Texture target, PixelRect region, int margin)
    {
        var (width, height) = (source.Width, source.Height);
        using var bitmap = new SKBitmap(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear();
            source.Paint(canvas);
        }

        var painted = MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan());
        var texels = MemoryMarshal.Cast<byte, uint>(target.Pixels.AsSpan());
        for (var y = 0; y < region.Height; y++)
        {
            var from = painted.Slice((height - 1 - Math.Clamp(y - margin, 0, height - 1)) * width, width);
            var to = texels.Slice((region.Y + y) * target.Width + region.X, region.Width);
            to[..margin].Fill(from[0]);
            from.CopyTo(to[margin..]);
            to[^margin..].Fill(from[^1]);
        }

        target.MarkChanged(region);
    }
}
