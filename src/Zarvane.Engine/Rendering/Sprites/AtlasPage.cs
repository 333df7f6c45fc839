namespace Zarvane.Engine.Rendering.Sprites;

/// <summary>A texture that holds many pictures on shelves of similar height, or one picture alone.</summary>
internal sealed class AtlasPage(Texture texture, bool isShared)
{
    public const int Side = 2048;

    private const int Margin = 1;
    private const int ShelfStep = 8;

    private readonly List<PixelRect> _shelves = [];

    public Texture Texture => texture;

    public bool IsShared => isShared;

    /// <summary>The frame in which it was last drawn from.</summary>
    public long LastUsed { get; set; }

    /// <summary>On a shared page, the middle of a white texel.</summary>
    public AtlasRegion White { get; private set; }

    public static AtlasPage CreateShared()
    {
        var page = new AtlasPage(new Texture(Side, Side) { Name = "atlas" }, isShared: true);
        page.TryAdd(default(WhiteTexel), out var white);
        page.White = white with { UvRect = new Rect(white.UvRect.Center, Vector2.Zero) };
        return page;
    }

    public bool TryAdd(IRasterSource source, out AtlasRegion region)
    {
        region = default;
        if (Reserve(source.Width + 2 * Margin, source.Height + 2 * Margin) is not { } place)
            return false;

        Rasteriser.Paint(source, texture, place, Margin);
        var corner = new Vector2(place.X + Margin, place.Y + Margin);
        region = new AtlasRegion(texture, new Rect(corner / Side, new Vector2(source.Width, source.Height) / Side));
        return true;
    }

    private PixelRect? Reserve(int width, int height)
    {
        var shelfHeight = (height + ShelfStep - 1) / ShelfStep * ShelfStep;
        var index = _shelves.FindIndex(shelf =>
            shelf.Height >= shelfHeight && shelf.Height <= shelfHeight * 3 / 2 && shelf.Width + width <= Side);

        if (index < 0)
        {
            var top = _shelves is [.., var last] ? last.Y + last.Height : 0;
            if (top + shelfHeight > Side)
                return null;

            index = _shelves.Count;
            _shelves.Add(new PixelRect(0, top, 0, shelfHeight));
        }

        var filled = _shelves[index];
        _shelves[index] = filled with { Width = filled.Width + width };
        return new PixelRect(filled.Width, filled.Y, width, height);
    }

    private readonly struct WhiteTexel : IRasterSource
    {
        public int Width => 1;

        public int Height => 1;

        public void Paint(SkiaSharp.SKCanvas canvas) => canvas.Clear(SkiaSharp.SKColors.White);
    }
}
