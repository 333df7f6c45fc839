namespace Zarvane.Engine.Rendering;

/// <summary>
/// A texture that cameras draw into. Its picture exists only on the device and is kept until it is disposed, so give it an
/// owner with <see cref="GpuResource.DisposeWith"/>.
/// </summary>
public sealed class RenderTexture(int width, int height) : TextureBase(width, height, TextureFormat.RGBA32)
{
    /// <summary>Smooths the edges of meshes. On software GL that costs milliseconds in each frame in which it is drawn.</summary>
    public bool IsMultisampled { get; init; }

    /// <summary>Multisampled where the window's picture is: for a picture that stands in for the window's.</summary>
    public bool IsSampledLikeWindow { get; init; }

    /// <summary>Keeps depth in 16 bits, at half the memory. Enough for orthographic cameras only.</summary>
    public bool HasCoarseDepth { get; init; }

    /// <summary>Rises whenever a camera draws into it, which is how a frame that shows it knows that it changed.</summary>
    internal int TimesDrawn { get; set; }

    /// <summary>Copies the picture into memory. A host that draws nothing gives a transparent one.</summary>
    public Texture ReadPixels()
    {
        var picture = new Texture(Width, Height) { Name = Name };
        GameEngine.Current.Host.Graphics?.Read(this, picture.Pixels);
        return picture;
    }
}
