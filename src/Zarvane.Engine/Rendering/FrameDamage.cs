using System.Runtime.InteropServices;

namespace Zarvane.Engine.Rendering;

/// <summary>
/// Finds the pixels in which a frame differs from the last one shown, from a key and a rectangle for each of its draws:
/// a draw that comes, goes or changes damages the pixels that it covered and those that it covers now.
/// </summary>
/// <remarks>
/// Draws whose shader reads the time change in every frame by themselves, and never end: a liquid's bubbles bob, a halo
/// pulses. Moving by less than a pixel a frame, they are drawn again only a few times a second. When something else
/// changes meanwhile, the frame is drawn at the time that they were last drawn at, so that what is drawn again agrees
/// with what is kept, and they wait for their turn; only when one of them changes too, or the frame is drawn whole, are
/// they all drawn again at the frame's time.
/// <para>
/// Draws under ambient motion (an idle swing) change in every frame too, by more than a pixel. A frame in which nothing
/// else changed is drawn only at <see cref="AmbientMotionRate"/>; the frames between are skipped whole and compared with
/// the last one drawn, so that the next one drawn brings all of it up to date. Anything else that changes is drawn at once,
/// and the ambient motion with it.
/// </para>
/// </remarks>
internal sealed class FrameDamage
{
    /// <summary>How often, in a second, draws that only the time changes are drawn again by themselves, unless their shader says.</summary>
    public const float AmbientRate = 20;

    /// <summary>How often, in a second of wall time, a frame that only ambient motion changes is drawn.</summary>
    public const float AmbientMotionRate = 30;

    // A quarter of a 60 Hz frame of slack, so that such a loop draws every other frame and not every third, and a turn of
    // what the time moves that falls due a hair after a frame is taken in that frame.
    private const float AmbientSlack = 1 / 240f;

    // Each area costs a walk over the frame's draws; beyond this, the two that grow least by it are merged.
    private const int MostAreas = 8;

    private readonly List<PixelRect> _areas = [];
    private List<(ulong Key, PixelRect Bounds, bool IsAmbient)> _shown = [];
    private List<(ulong Key, PixelRect Bounds, bool IsAmbient)> _next = [];
    private readonly List<(int First, int End, PixelRect Bounds)> _moving = [];

    // Keys of what ambient motion does not move, apart from the draws: they come and go with what is under such motion, and
    // among the draws they would make the frames differ in number.
    private List<ulong> _shownStill = [];
    private List<ulong> _nextStill = [];

    // The most often that any of them is to be drawn again, a second: they are all drawn at one time.
    private float _movingRate;

    // Scaled seconds at which their next turn falls due. Turns keep a beat from this rather than from the frame that took
    // the last one, so that a frame taken late (float rounding often puts a due time a hair after a frame's) makes the
    // next one early, and the rate holds on average.
    private float _movingDue = float.NegativeInfinity;

    // Of the draws added since the last call, by their place: whether each came or changed.
    private readonly List<bool> _isChanged = [];
    private PixelRect _shownSurface;
    private float _shownTime;
    private float _shownWallTime = float.NegativeInfinity;

    // Of the last comparison: whether all that changed is ambient motion.
    private bool _isAmbientOnly;

    /// <summary>The last frame's damage, none when it was the same as the one before. Disjoint areas.</summary>
    public IReadOnlyList<PixelRect> Areas => _areas;

    /// <summary>The time in scaled seconds at which the last frame's damage is to be drawn, as the shaders see it.</summary>
    public float DrawnTime { get; private set; }

    /// <summary>The draws added since the last call.</summary>
    public int Count => _next.Count;

    /// <param name="isAmbient">The draw is moved by ambient motion, and may wait for its turn.</param>
    public void Add(ulong key, PixelRect bounds, bool isAmbient = false) => _next.Add((key, bounds, isAmbient));

    /// <summary>Adds a key of what ambient motion does not move: it damages nothing, but a change to it is not ambient motion.</summary>
    public void AddStill(ulong key) => _nextStill.Add(key);

    /// <summary>Says that the draw added last, from the one at <paramref name="first"/> on, changes with the time too.</summary>
    /// <param name="rate">How often in a second it is to be drawn again for the time alone.</param>
    public void AddMoving(int first, PixelRect bounds, float rate = AmbientRate)
    {
        _moving.Add((first, _next.Count, bounds));
        _movingRate = Math.Max(_movingRate, rate);
    }

    /// <summary>
    /// Compares the draws added since the last call with those of the last frame drawn, which they then replace; unless only
    /// ambient motion changed and it is not yet its turn, when there is no damage and the frame drawn stays the one to compare with.
    /// </summary>
    /// <param name="isWhole">Nothing of the last frame can be kept.</param>
    /// <param name="time">The time in scaled seconds, as the shaders see it.</param>
    /// <param name="wallTime">Unscaled seconds, by which ambient motion takes its turns.</param>
    /// <param name="isActedOn">The player is acting, so that all that changes is drawn at once.</param>
    public IReadOnlyList<PixelRect> Finish(PixelRect surface, bool isWhole, float time, float wallTime, bool isActedOn = false)
    {
        _areas.Clear();
        _isChanged.Clear();
        isWhole |= surface != _shownSurface;
        _isAmbientOnly = !isWhole;
        if (isWhole)
            _areas.Add(surface);
        else
            Compare(CollectionsMarshal.AsSpan(_shown), CollectionsMarshal.AsSpan(_next), surface);
        _isAmbientOnly &= CollectionsMarshal.AsSpan(_shownStill).SequenceEqual(CollectionsMarshal.AsSpan(_nextStill));

        var isAmbientFrame = _areas.Count > 0 && _isAmbientOnly && !isActedOn;

        // Time that went back leaves the beat behind: it starts again from now rather than waiting for the old one.
        if (time < _shownTime)
            _movingDue = time;
        var untilDue = _movingDue - time;
        if (isAmbientFrame && wallTime - _shownWallTime + AmbientSlack < 1 / AmbientMotionRate
            && (_moving.Count == 0 || untilDue > AmbientSlack))
        {
            _areas.Clear();
            ClearMoving();
            _next.Clear();
            _nextStill.Clear();
            DrawnTime = _shownTime;
            return _areas;
        }

        DrawnTime = time;
        if (_moving.Count == 0)
        {
            _shownTime = time;
        }
        else
        {
            // A frame drawn for ambient motion takes along what the time moves if that is half due, so that the two keep
            // one beat rather than each drawing frames of its own.
            var period = 1 / _movingRate;
            var isTurn = untilDue <= AmbientSlack || (isAmbientFrame && untilDue <= 0.5f * period);
            var isOffBeat = !(Math.Abs(untilDue) < period);
            if (time == _shownTime)
            {
                // They look as they did, and the first of them to come starts a beat.
                if (isOffBeat)
                    _movingDue = time + period;
            }
            else if (isWhole || isTurn || HasMovingChanged())
            {
                foreach (var (_, _, bounds) in _moving)
                    Damage(Grown(bounds).Intersect(surface));
                _shownTime = time;

                // Drawn out of turn, or a whole turn behind, the beat starts again from now.
                _movingDue = isTurn && !isOffBeat ? _movingDue + period : time + period;
            }
            else
            {
                DrawnTime = _shownTime;
            }
        }

        ClearMoving();
        if (_areas.Count > 0)
            _shownWallTime = wallTime;

        // Past half the window, one walk over the frame's draws without scissors costs less than culling them.
        long damaged = 0;
        foreach (var area in _areas)
            damaged += Size(area);
        if (damaged * 2 > Size(surface))
            MakeWhole(surface);

        (_shown, _next, _shownSurface) = (_next, _shown, surface);
        (_shownStill, _nextStill) = (_nextStill, _shownStill);
        _next.Clear();
        _nextStill.Clear();
        return _areas;
    }

    /// <summary>For a device that cannot keep its last frame, and so draws all of any frame that changed.</summary>
    public void MakeWhole(PixelRect surface)
    {
        _areas.Clear();
        _areas.Add(surface);
    }

    private void Compare(
        ReadOnlySpan<(ulong Key, PixelRect Bounds, bool IsAmbient)> old,
        ReadOnlySpan<(ulong Key, PixelRect Bounds, bool IsAmbient)> now,
        PixelRect surface)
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

        _isAmbientOnly = AgreeBesideAmbient(old, now);
        if (_isAmbientOnly && old.Length != now.Length)
        {
            // A spark that comes or goes among still draws shifts all that follow it, which pair by pair would all differ;
            // but those that ambient motion does not move are the same, in the same order, so only the moving ones damage.
            foreach (var (_, bounds, isAmbient) in old)
            {
                if (isAmbient)
                    Damage(Grown(bounds).Intersect(surface));
            }

            for (var i = 0; i < now.Length; i++)
            {
                if (now[i].IsAmbient)
                {
                    Damage(Grown(now[i].Bounds).Intersect(surface));
                    MarkChanged(start + i);
                }
            }

            return;
        }

        for (var i = 0; i < Math.Max(old.Length, now.Length); i++)
        {
            // Of the same number, they are taken pair by pair, so that two changes far apart damage two small areas.
            if (old.Length == now.Length && old[i] == now[i])
                continue;
            if (i < old.Length)
                Damage(Grown(old[i].Bounds).Intersect(surface));
            if (i < now.Length)
            {
                Damage(Grown(now[i].Bounds).Intersect(surface));
                MarkChanged(start + i);
            }
        }
    }

    /// <summary>
    /// Whether the draws that are not ambient motion are the same, in the same order. Ambient motion may also change where its
    /// draws fall among them, as a swinging part passes in front of another.
    /// </summary>
    private static bool AgreeBesideAmbient(
        ReadOnlySpan<(ulong Key, PixelRect Bounds, bool IsAmbient)> old,
        ReadOnlySpan<(ulong Key, PixelRect Bounds, bool IsAmbient)> now)
    {
        var (o, n) = (0, 0);
        while (true)
        {
            while (o < old.Length && old[o].IsAmbient)
                o++;
            while (n < now.Length && now[n].IsAmbient)
                n++;
            if (o == old.Length || n == now.Length)
                return o == old.Length && n == now.Length;
            if (old[o++] != now[n++])
                return false;
        }
    }

    private void MarkChanged(int draw)
    {
        while (_isChanged.Count <= draw)
            _isChanged.Add(false);
        _isChanged[draw] = true;
    }

    private void ClearMoving()
    {
        _moving.Clear();
        _movingRate = 0;
    }

    private bool HasMovingChanged()
    {
        foreach (var (first, end, _) in _moving)
        {
            for (var draw = first; draw < Math.Min(end, _isChanged.Count); draw++)
            {
                if (_isChanged[draw])
                    return true;
            }
        }

        return false;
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
