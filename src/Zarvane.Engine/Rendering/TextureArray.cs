namespace Zarvane.Engine.Rendering;

/// <summary>Pictures of one size and format that a shader samples as a <c>sampler2DArray</c>.</summary>
public sealed class TextureArray : TextureBase
{
    public TextureArray(int width, int height, int layers, TextureFormat format = TextureFormat.RGBA32)
        : base(width, height, format)
    {
        Layers = layers;
        Pixels = new byte[width * height * layers * BytesPerPixel];
    }

    public int Layers { get; }

    /// <summary>One layer after the other.</summary>
    public byte[] Pixels { get; }

    public void SetLayer(int layer, Texture picture)
    {
        if ((picture.Width, picture.Height, picture.Format) != (Width, Height, Format))
            throw new ArgumentException($"The texture {picture} is not {Width}x{Height} {Format}.", nameof(picture));

        picture.Pixels.CopyTo(Pixels.AsSpan(layer * picture.Pixels.Length, picture.Pixels.Length));
        MarkChanged();
    }
}
