using System.Runtime.InteropServices;

namespace Zarvane.Engine.Rendering;

/// <summary>
/// Finds the pixels in which a frame differs from the last one shown, from a key and a rectangle for each of its draws:
/// a draw that comes, goes or changes damages the pixels that it covered and those that it covers now.
/// </summary>
internal sealed class FrameDamage
{
    // Each area costs a walk over the frame's draws; beyond this, the two that grow least by it are merged.
    private const int MostAreas = 8;

    private readonly List<PixelRect> _areas = [];
    private List<(ulong Key, PixelRect Bounds)> _shown = [];
    private List<(ulong Key, PixelRect Bounds)> _next = [];
    private PixelRect _shownSurface;

    /// <summary>The last frame's damage, none when it was the same as the one before. Disjoint areas, or nearly.</summary>
    public IReadOnlyList<PixelRect> Areas => _areas;

    public void Add(ulong key, PixelRect bounds) => _next.Add((key, bounds));

    /// <summary>Compares the draws added since the last call with those of the frame before, which they then replace.</summary>
    /// <param name="isWhole">Nothing of the last frame can be kept.</param>
    public IReadOnlyList<PixelRect> Finish(PixelRect surface, bool isWhole)
    {
        _areas.Clear();
        if (isWhole || surface != _shownSurface)
            _areas.Add(surface);
        else
            Compare(CollectionsMarshal.AsSpan(_shown), CollectionsMarshal.AsSpan(_next), surface);

        // Past half the window, one walk over the frame's draws without scissors costs less than culling them.
        long damaged = 0;
        foreach (var area in _areas)
            damaged += Size(area);
        if (damaged * 2 > Size(surface))
            MakeWhole(surface);

        (_shown, _next, _shownSurface) = (_next, _shown, surface);
        _next.Clear();
        return _areas;
    }

    /// <summary>For a device that cannot keep its last frame, and so draws all of any frame that changed.</summary>
    public void MakeWhole(PixelRect surface)
    {
        _areas.Clear();
        _areas.Add(surface);
    }

    private void Compare(ReadOnlySpan<(ulong Key, PixelRect Bounds)> old, ReadOnlySpan<(ulong Key, PixelRect Bounds)> now, PixelRect surface)
    {
        // What came or went lies between the longest common start and the longest common end.
        var start = 0;
        while (start < Math.Min(old.Length, now.Length) && old[start] == now[start])
            start++;
        var end = 0;
        while (end < Math.Min(old.Length, now.Length) - start && old[^(end + 1)] == now[^(end + 1)])
            end++;

        old = old[start..^end];
        now = now[start..^end];
        for (var i = 0; i < Math.Max(old.Length, now.Length); i++)
        {
            // Of the same number, they are taken pair by pair, so that two changes far apart damage two small areas.
            if (old.Length == now.Length && old[i] == now[i])
                continue;
            if (i < old.Length)
                Damage(old[i].Bounds.Intersect(surface));
            if (i < now.Length)
                Damage(now[i].Bounds.Intersect(surface));
        }
    }

    private void Damage(PixelRect area)
    {
        if (area.IsEmpty)
            return;

        // Overlapping areas would draw their common pixels twice.
        for (var i = _areas.Count - 1; i >= 0; i--)
        {
            if (!_areas[i].Intersect(area).IsEmpty)
            {
                area = area.Union(_areas[i]);
                _areas.RemoveAt(i);
                i = _areas.Count;
            }
        }

        if (_areas.Count == MostAreas)
        {
            var (nearest, growth) = (0, long.MaxValue);
            for (var i = 0; i < _areas.Count; i++)
            {
                var grown = Size(_areas[i].Union(area)) - Size(_areas[i]);
                if (grown < growth)
                    (nearest, growth) = (i, grown);
            }

            area = area.Union(_areas[nearest]);
            _areas.RemoveAt(nearest);
            Damage(area);
            return;
        }

        _areas.Add(area);
    }

    private static long Size(PixelRect area) => (long)area.Width * area.Height;
}
