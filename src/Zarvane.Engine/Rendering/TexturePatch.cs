using SkiaSharp;

namespace Zarvane.Engine.Rendering;

/// <summary>
/// RGBA pixels on their way into a <see cref="PatchedTexture"/>. They lie outside the managed heap, which would keep the
/// room of a large array long after its one use. They may be painted on a worker thread, which is waited for only when the
/// pixels are read.
/// </summary>
public sealed class TexturePatch(PixelRect place) : IDisposable
{
    private readonly SKBitmap _memory = new(place.Width, place.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
    private Task _painting = Task.CompletedTask;

    public PixelRect Place => place;

    /// <summary>Rows without padding, the bottom one first. Undefined until written.</summary>
    public Span<byte> Pixels
    {
        get
        {
            // The device asks for them when it draws with them, so the frame has to wait for them.
            _painting.GetAwaiter().GetResult();
            return _memory.GetPixelSpan();
        }
    }

    public void Dispose()
    {
        ((IAsyncResult)_painting).AsyncWaitHandle.WaitOne();
        _memory.Dispose();
    }

    /// <summary>Writes the pixels on a worker thread. A painter touches nothing that the frame loop may change.</summary>
    internal void PaintAside(SpanAction<byte> paint) => _painting = Task.Run(() => paint(_memory.GetPixelSpan()));

    internal delegate void SpanAction<T>(Span<T> span);
}
