namespace Zarvane.Engine.Rendering;

/// <summary>Something that at times hides the whole screen, so that the cameras before its own need not draw.</summary>
internal interface IScreenCover
{
    bool IsClosed { get; }

    /// <summary>The camera that draws it; none for the screen overlay.</summary>
    Camera? Camera { get; }
}
