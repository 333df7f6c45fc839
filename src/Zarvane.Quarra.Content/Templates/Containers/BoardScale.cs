namespace Zarvane.Quarra.Content.Templates.Containers;

internal static class BoardScale
{
    /// <summary>A world unit is the height of one band of liquid, which the pictures draw this many pixels high.</summary>
    public const float PixelsPerUnit = 80;
}
