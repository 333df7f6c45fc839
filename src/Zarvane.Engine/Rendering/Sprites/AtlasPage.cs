namespace Zarvane.Engine.Rendering.Sprites;

/// <summary>A texture that holds many pictures, stacked from the bottom up, or one picture alone.</summary>
internal sealed class AtlasPage(PatchedTexture texture, bool isShared)
{
    public const int Side = 2048;

    private const int Margin = 1;
    private const int ColumnWidth = 4;

    // How high each column is filled.
    private readonly int[] _skyline = new int[isShared ? Side / ColumnWidth : 0];

    public PatchedTexture Texture => texture;

    public long Bytes => (long)texture.Width * texture.Height * texture.BytesPerPixel;

    public bool IsShared => isShared;

    /// <summary>The frame in which it was last drawn from.</summary>
    public long LastUsed { get; set; }

    /// <summary>On a shared page, the middle of a white texel.</summary>
    public AtlasRegion White { get; private set; }

    public static AtlasPage CreateShared()
    {
        var page = new AtlasPage(new PatchedTexture(Side, Side) { Name = "atlas" }, isShared: true);
        page.TryAdd(default(WhiteTexel), out var white);
        page.White = white with { UvRect = new Rect(white.UvRect.Center, Vector2.Zero) };
        return page;
    }

    public bool TryAdd(IRasterSource source, out AtlasRegion region)
    {
        region = default;
        if (Reserve(source.Width + 2 * Margin, source.Height + 2 * Margin) is not { } place)
            return false;

        texture.Pending.Enqueue(Rasteriser.Paint(source, place, Margin));
        var corner = new Vector2(place.X + Margin, place.Y + Margin);
        region = new AtlasRegion(texture, new Rect(corner / Side, new Vector2(source.Width, source.Height) / Side));
        return true;
    }

    /// <summary>Takes the lowest place on the skyline that is wide enough.</summary>
    private PixelRect? Reserve(int width, int height)
    {
        var columns = (width + ColumnWidth - 1) / ColumnWidth;
        var (best, lowest) = (0, int.MaxValue);
        for (var first = 0; first + columns <= _skyline.Length; first++)
        {
            var floor = 0;
            foreach (var top in _skyline.AsSpan(first, columns))
                floor = Math.Max(floor, top);
            if (floor < lowest)
                (best, lowest) = (first, floor);
        }

        if (lowest > Side - height)
            return null;

        _skyline.AsSpan(best, columns).Fill(lowest + height);
        return new PixelRect(best * ColumnWidth, lowest, width, height);
    }

    private readonly struct WhiteTexel : IRasterSource
    {
        public int Width => 1;

        public int Height => 1;

        public void Paint(SkiaSharp.SKCanvas canvas) => canvas.Clear(SkiaSharp.SKColors.White);
    }
}
