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

    /// <summary>
    /// Keeps its depth where a shader can read it, where the device can (<see cref="IGraphics.ReadsDepth"/>): a command
    /// that draws the texture as its main one finds that depth in <c>_MainDepth</c>.
    /// </summary>
    public bool HasReadableDepth { get; init; }

    /// <summary>Keeps depth in 16 bits, at half the memory. Enough for orthographic cameras only.</summary>
    public bool HasCoarseDepth { get; init; }

    // Beyond this many areas drawn apart, the texture counts as drawn whole.
    private const int MostAreas = 32;

    // Where cameras last drew into it, and when, by the count below: a picture that shows a part of it, as a cell of an
    // atlas is shown, changes only with what was drawn there.
    private readonly List<(PixelRect Area, int Drawn)> _drawnAreas = [];

    /// <summary>Rises whenever a camera draws into it, which is how a frame that shows it knows that it changed.</summary>
    internal int TimesDrawn { get; private set; }

    /// <summary>Says that a camera drew into this area of it, in its pixels.</summary>
    internal void NoteDrawn(PixelRect area)
    {
        TimesDrawn++;
        var index = _drawnAreas.FindIndex(drawn => drawn.Area == area);
        if (index >= 0)
        {
            _drawnAreas[index] = (area, TimesDrawn);
            return;
        }

        if (_drawnAreas.Count == MostAreas)
        {
            _drawnAreas.Clear();
            area = new PixelRect(0, 0, Width, Height);
        }

        _drawnAreas.Add((area, TimesDrawn));
    }

    /// <summary>When anything that overlaps this area of it, in its pixels, was last drawn; 0 if nothing was.</summary>
    internal int LastDrawnWithin(PixelRect area)
    {
        var last = 0;
        foreach (var (drawn, when) in _drawnAreas)
        {
            if (when > last && !drawn.Intersect(area).IsEmpty)
                last = when;
        }

        return last;
    }

    /// <summary>Copies the picture into memory. A host that draws nothing gives a transparent one.</summary>
    public Texture ReadPixels()
    {
        var picture = new Texture(Width, Height) { Name = Name };
        GameEngine.Current.Host.Graphics?.Read(this, picture.Pixels);
        return picture;
    }
}
