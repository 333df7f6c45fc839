namespace Zarvane.Engine.Rendering.Sprites;

/// <summary>The running game's rasterised sprites and glyphs. Over its budget, it drops the pages unused for longest.</summary>
internal sealed class AtlasCache : IDisposable
{
    public const long BudgetBytes = 96 << 20;

    private const int LargestSharedSide = 1500;

    // A few large pictures would crowd hundreds of small ones on to a second page, at 16 MB and many draw calls.
    private const int LargestSharedArea = 256 * 256;

    private readonly List<AtlasPage> _pages = [];
    private AtlasPage? _lastShared;
    private float _pixelScale;

    /// <summary>Raised for each page that is dropped.</summary>
    private event Action<AtlasPage>? Dropped;

    public static AtlasCache Current => EngineState.Get<AtlasCache>();

    public long Bytes => _pages.Sum(page => page.Bytes);

    public AtlasRegion White => Use(_lastShared ?? AddPage(AtlasPage.CreateShared())).White;

    public AtlasRegion Get<T>(T source, bool alone = false) where T : struct, IRasterSource, IEquatable<T>
    {
        if (_pixelScale != Screen.PixelScale)
        {
            // The window was resized, so nothing here will be asked for again.
            _pixelScale = Screen.PixelScale;
            Trim(0);
        }

        var entries = EngineState.Get<Index<T>>().Entries;
        if (!entries.TryGetValue((source, alone), out var entry))
            entries[(source, alone)] = entry = Add(source, alone);

        Use(entry.Page);
        return entry.Region;
    }

    public void Dispose() => _pages.ForEach(page => page.Texture.Dispose());

    private (AtlasPage, AtlasRegion) Add(IRasterSource source, bool alone)
    {
        var (width, height) = (source.Width, source.Height);
        if (alone || Math.Max(width, height) > LargestSharedSide || width * height > LargestSharedArea)
        {
            var texture = new PatchedTexture(width, height);
            texture.Pending.Enqueue(Rasteriser.Paint(source, new PixelRect(0, 0, width, height), margin: 0));
            return (AddPage(new AtlasPage(texture, isShared: false)), new AtlasRegion(texture, new Rect(0, 0, 1, 1)));
        }

        // Only the newest page is filled, which keeps what one screen shows together.
        var page = _pages.FindLast(candidate => candidate.IsShared);
        if (page is null || !page.TryAdd(source, out var region))
            (page = AddPage(AtlasPage.CreateShared())).TryAdd(source, out region);
        return (page, region);
    }

    private AtlasPage AddPage(AtlasPage page)
    {
        Trim(BudgetBytes - page.Bytes);
        _pages.Add(page);
        return page;
    }

    private AtlasPage Use(AtlasPage page)
    {
        page.LastUsed = Clock.Frame;
        if (page.IsShared)
            _lastShared = page;
        return page;
    }

    /// <summary>Pages of the current frame always stay, because its triangles already point into them.</summary>
    private void Trim(long bytes)
    {
        while (Bytes > bytes && _pages.MinBy(page => page.LastUsed) is { } oldest && oldest.LastUsed < Clock.Frame)
        {
            _pages.Remove(oldest);
            oldest.Texture.Dispose();
            Dropped?.Invoke(oldest);
            if (_lastShared == oldest)
                _lastShared = null;
        }
    }

    /// <summary>One table for each kind of source, so that a look-up boxes nothing.</summary>
    private sealed class Index<T> where T : struct, IEquatable<T>
    {
        public Index() => Current.Dropped += Forget;

        public Dictionary<(T Source, bool Alone), (AtlasPage Page, AtlasRegion Region)> Entries { get; } = [];

        private void Forget(AtlasPage page)
        {
            foreach (var (key, entry) in Entries)
            {
                if (entry.Page == page)
                    Entries.Remove(key);
            }
        }
    }
}
