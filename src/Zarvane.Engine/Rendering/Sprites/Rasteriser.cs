using System.Runtime.InteropServices;
using SkiaSharp;

namespace Zarvane.Engine.Rendering.Sprites;

internal static class Rasteriser
{
    /// <summary>
    /// Paints a picture inside a margin that repeats its edge, so that filtering picks up no neighbour. The painting runs
    /// on a worker thread, many of them side by side, while the frame goes on: a screen that opens asks for a hundred
    /// pictures at once, which took a tenth of a second on the frame loop alone.
    /// </summary>
    public static TexturePatch Paint<T>(T source, PixelRect place, int margin) where T : IRasterSource
    {
        var patch = new TexturePatch(place);
        patch.PaintAside(pixels => Paint(source, place, margin, pixels));
        return patch;
    }

    private static void Paint<T>(T source, PixelRect place, int margin, Span<byte> pixels) where T : IRasterSource
    {
        var (width, height) = (source.Width, source.Height);
        using var bitmap = new SKBitmap(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear();
            source.Paint(canvas);
        }

        var painted = MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan());
        var texels = MemoryMarshal.Cast<byte, uint>(pixels);
        for (var y = 0; y < place.Height; y++)
        {
            var from = painted.Slice((height - 1 - Math.Clamp(y - margin, 0, height - 1)) * width, width);
            var to = texels.Slice(y * place.Width, place.Width);
            to[..margin].Fill(from[0]);
            from.CopyTo(to[margin..]);
            to[^margin..].Fill(from[^1]);
        }
    }
}
