using System.Runtime.InteropServices;

namespace Zarvane.Engine.Rendering;

/// <summary>
/// Finds the pixels in which a frame differs from the last one shown, from a key and a rectangle for each of its draws:
/// a draw that comes, goes or changes damages the pixels that it covered and those that it covers now.
/// </summary>
/// <remarks>
/// Draws whose shader reads the time change in every frame by themselves, and never end: a liquid's bubbles bob, a halo
/// pulses. Moving by less than a pixel a frame, they are drawn again only a few times a second, unless something else
/// changes; then they are drawn at the frame's time, so that what is drawn again always agrees with what is kept.
/// </remarks>
internal sealed class FrameDamage
{
    /// <summary>How often, in a second, draws that only the time changes are drawn again by themselves.</summary>
    public const float AmbientRate = 20;

    // Each area costs a walk over the frame's draws; beyond this, the two that grow least by it are merged.
    private const int MostAreas = 8;

    private readonly List<PixelRect> _areas = [];
    private List<(ulong Key, PixelRect Bounds)> _shown = [];
    private List<(ulong Key, PixelRect Bounds)> _next = [];
    private readonly List<PixelRect> _moving = [];
    private PixelRect _shownSurface;
    private float _shownTime;

    /// <summary>The last frame's damage, none when it was the same as the one before. Disjoint areas, or nearly.</summary>
    public IReadOnlyList<PixelRect> Areas => _areas;

    public void Add(ulong key, PixelRect bounds) => _next.Add((key, bounds));

    /// <summary>Adds the bounds of a draw, already added, whose pixels change with the time too.</summary>
    public void AddMoving(PixelRect bounds) => _moving.Add(bounds);

    /// <summary>Compares the draws added since the last call with those of the frame before, which they then replace.</summary>
    /// <param name="isWhole">Nothing of the last frame can be kept.</param>
    /// <param name="time">The time in scaled seconds, as the shaders see it.</param>
    public IReadOnlyList<PixelRect> Finish(PixelRect surface, bool isWhole, float time)
    {
        _areas.Clear();
        if (isWhole || surface != _shownSurface)
            _areas.Add(surface);
        else
            Compare(CollectionsMarshal.AsSpan(_shown), CollectionsMarshal.AsSpan(_next), surface);

        if (time != _shownTime && (_areas.Count > 0 || Math.Abs(time - _shownTime) >= 1 / AmbientRate))
        {
            foreach (var bounds in _moving)
                Damage(Grown(bounds).Intersect(surface));
        }

        if (_areas.Count > 0 || _moving.Count == 0)
            _shownTime = time;
        _moving.Clear();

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
                Damage(Grown(old[i].Bounds).Intersect(surface));
            if (i < now.Length)
                Damage(Grown(now[i].Bounds).Intersect(surface));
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

    // Drawn under a scissor, multisampled pixels along the border came out unlike those of a whole frame, which one more
    // pixel all round mends.
    private static PixelRect Grown(PixelRect area) =>
        area.IsEmpty ? area : new PixelRect(area.X - 1, area.Y - 1, area.Width + 2, area.Height + 2);

    private static long Size(PixelRect area) => (long)area.Width * area.Height;
}
