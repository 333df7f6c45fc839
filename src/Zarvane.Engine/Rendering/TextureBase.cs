namespace Zarvane.Engine.Rendering;

/// <summary>Anything a shader can sample. The first row of pixels lies at v = 0, the bottom.</summary>
public abstract class TextureBase : GpuResource
{
    protected TextureBase(int width, int height, TextureFormat format)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(width);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(height);
        (Width, Height, Format) = (width, height, format);
    }

    public int Width { get; }

    public int Height { get; }

    public TextureFormat Format { get; }

    /// <summary>Tiles beyond 0..1 instead of stretching its edge.</summary>
    public bool Repeats { get; init; }

    public int BytesPerPixel => Format switch
    {
        TextureFormat.Alpha8 => 1,
        TextureFormat.RGB24 => 3,
        _ => 4,
    };
}
