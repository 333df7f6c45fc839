namespace Zarvane.Engine.Rendering;

public enum TextureFormat
{
    /// <summary>Four bytes a pixel, with the colour already multiplied by the alpha.</summary>
    RGBA32,

    /// <summary>One byte of coverage a pixel; it is drawn as white.</summary>
    Alpha8,

    /// <summary>Three bytes a pixel, opaque.</summary>
    RGB24,
}
