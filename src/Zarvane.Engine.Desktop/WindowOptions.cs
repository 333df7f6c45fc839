namespace Zarvane.Engine.Desktop;

public enum WindowMode
{
    Visible,

    /// <summary>Draws every frame where nobody sees it. On Linux it needs no display.</summary>
    Offscreen,

    /// <summary>Like <see cref="Offscreen"/>, but draws only for <c>FrameRenderer.Capture</c>, so it steps fast.</summary>
    CaptureOnly,
}

public sealed record WindowOptions
{
    public string Title { get; init; } = "";

    /// <summary>An SVG asset.</summary>
    public string? Icon { get; init; }

    public WindowMode Mode { get; init; }

    /// <summary>In the display's points. Without one, a visible window is made to fit the display.</summary>
    public (int Width, int Height)? Size { get; init; }

    /// <summary>Multisamples the edges of meshes, where the driver can.</summary>
    public bool IsSmoothed { get; init; } = true;

    /// <summary>Off, frames follow each other as fast as they can be drawn.</summary>
    public bool IsPaced { get; init; } = true;
}
