namespace Zarvane.Engine.Rendering.Sprites;

/// <summary>Turns sprites into pixels when they are drawn, as sharp as the window can show them.</summary>
public static class SpriteAtlas
{
    private const int LongestSide = 4096;

    /// <summary>Larger pictures, in real pixels, are backdrops: they rest on the pixel grid and need no oversampling.</summary>
    private const float OversampledArea = 512 * 512;

    /// <summary>A white texel for plain quads, on the page that was used last, so that it does not break a batch.</summary>
    public static AtlasRegion White => AtlasCache.Current.White;

    /// <summary>Texels to a logical pixel. Small windows get extra, so that things between two pixels stay sharp.</summary>
    internal static float Density => Screen.PixelScale * Math.Clamp(1.4f / Screen.PixelScale, 1, 1.75f);

    /// <param name="drawnSize">The whole picture's size on the screen, in logical pixels.</param>
    /// <param name="alone">Gives it a texture to itself, for a shader that expects coordinates from 0 to 1.</param>
    public static AtlasRegion Get(Sprite sprite, Vector2 drawnSize, bool alone = false)
    {
        if (ReferenceEquals(sprite.Source, Sprite.White.Source))
            return alone ? AtlasCache.Current.Get(new Picture(sprite.Source, 1, 1), alone) : White;

        var size = sprite.Size * new Vector2(Quantise(drawnSize.X / sprite.Size.X), Quantise(drawnSize.Y / sprite.Size.Y));
        var isBackdrop = size.X * size.Y * Screen.PixelScale * Screen.PixelScale > OversampledArea;
        return AtlasCache.Current.Get(Picture.Of(sprite, size * (isBackdrop ? Screen.PixelScale : Density)), alone);
    }

    /// <summary>The nearest of four steps to the octave, so that similar sizes share their pixels.</summary>
    internal static float Quantise(float scale) =>
        float.Exp2(MathF.Round(MathF.Log2(Math.Max(MathF.Abs(scale), 0.001f)) * 4) / 4);

    private readonly record struct Picture(SvgSource Source, int Width, int Height) : IRasterSource
    {
        public static Picture Of(Sprite sprite, Vector2 pixels) => new(sprite.Source, Side(pixels.X), Side(pixels.Y));

        public void Paint(SkiaSharp.SKCanvas canvas) => Source.Paint(canvas, Width, Height);

        private static int Side(float pixels) => (int)Math.Clamp(MathF.Round(pixels), 1, LongestSide);
    }
}
