using SkiaSharp;

namespace Zarvane.Engine.Rendering.Sprites;

/// <summary>A picture at one size in texels. Equal sources paint the same pixels, so each is its own key.</summary>
internal interface IRasterSource
{
    int Width { get; }

    int Height { get; }

    /// <summary>Paints on a clear canvas whose origin is its top left.</summary>
    void Paint(SKCanvas canvas);
}
