using SkiaSharp;

namespace Zarvane.Engine.Rendering;

/// <summary>
/// RGBA pixels on their way into a <see cref="PatchedTexture"/>. They lie outside the managed heap, which would keep the
/// room of a large array long after its one use.
/// </summary>
public sealed class TexturePatch(PixelRect place) : IDisposable
{
    private readonly SKBitmap _memory = new(place.Width, place.Height, SKColorType.Rgba8888, SKAlphaType.Premul);

    public PixelRect Place => place;

    /// <summary>Rows without padding, the bottom one first. Undefined until written.</summary>
    public Span<byte> Pixels => _memory.GetPixelSpan();

    public void Dispose() => _memory.Dispose();
}
