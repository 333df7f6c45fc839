/*
 * Hosts and tests append to one queue through calls such as Press and Scroll, and nothing they add
 * shows until BeginFrame, which the engine calls once a frame after pumping the host. It clears
 * the per-frame values, then applies events in order until one lifts the fingers or the queue runs
 * dry; the rest wait for the next frame. Pointer and Keys read the outcome. Only RequestQuit
 * bypasses the queue.
 */
namespace Zarvane.Engine.Input;

/// <summary>
/// Takes events from a host or a test and deals them out frame by frame. A frame ends at a release, so however fast the
/// player clicks, each tap is seen, at its own position.
/// </summary>
public sealed class InputQueue
{
    private const int MostFingers = 3;

    private readonly Queue<Event> _events = new();
    /// <summary>
    /// Every write fills all slots with the same finger, so slot 0 speaks for all and _nFinger
    /// alone decides how many are seen.
    /// </summary>
    private readonly Finger[] _fingers = new Finger[MostFingers];
    private int _nFinger;

    private enum Kind
    {
        Move,
        Press,
        Release,
        Wheel,
        KeyDown,
        KeyUp,
        Focus,
    }

    internal ReadOnlySpan<Finger> Fingers => _fingers.AsSpan(0, _nFinger);
    internal Vector2 Position { get; private set; }
    internal Vector2 Wheel { get; private set; }
    internal int PressedKeys { get; private set; }
    internal int HeldKeys { get; private set; }
    internal bool HasFocus { get; private set; } = true;
    internal bool IsQuitRequested { get; private set; }

    /// <summary>Positions are in logical pixels.</summary>
    public void Move(Vector2 position) => _events.Enqueue(new Event(Kind.Move, position));

    public void Press(Vector2 position, int nFinger = 1) => _events.Enqueue(new Event(Kind.Press, position, nFinger));

    /// <summary>Lifts every finger.</summary>
    public void Release(Vector2 position) => _events.Enqueue(new Event(Kind.Release, position));

    public void Scroll(Vector2 notches) => _events.Enqueue(new Event(Kind.Wheel, notches));

    public void SetKey(Key key, bool isDown) =>
        _events.Enqueue(new Event(isDown ? Kind.KeyDown : Kind.KeyUp, default, BitOf(key)));

    public void SetFocus(bool hasFocus) => _events.Enqueue(new Event(Kind.Focus, default, hasFocus ? 1 : 0));

    public void RequestQuit() => IsQuitRequested = true;

    internal static int BitOf(Key key) => 1 << (int)key;

    internal void BeginFrame()
    {
        (Wheel, PressedKeys) = (Vector2.Zero, 0);
        // Lifted fingers stay visible for the whole frame of their release and go here. If Ended
        // were carried over, the loop below would never take another event.
        if (_fingers[0].Ended)
            _nFinger = 0;
        _fingers.AsSpan().Fill(_nFinger == 0 ? default : _fingers[0] with { Began = false, Delta = Vector2.Zero });

        while (!_fingers[0].Ended && _events.TryDequeue(out var next))
            Apply(next);
    }

    private void Apply(Event next)
    {
        switch (next.Kind)
        {
            // While fingers are down, a further press falls to the next case: it only moves them
            // and leaves their number as it was.
            case Kind.Press when _nFinger == 0:
                Position = next.Vector;
                _nFinger = Math.Clamp(next.Number, 1, MostFingers);
                _fingers.AsSpan().Fill(new Finger(Position, Position, Vector2.Zero, Began: true, Ended: false));
                break;
            case Kind.Move or Kind.Press or Kind.Release:
                MoveFingers(next.Vector, lift: next.Kind == Kind.Release);
                break;
            case Kind.Wheel:
                Wheel += next.Vector;
                break;
            case Kind.KeyDown:
                // A repeated key-down of a held key is no new press. A press and release within
                // one frame still leaves its bit here.
                PressedKeys |= next.Number & ~HeldKeys;
                HeldKeys |= next.Number;
                break;
            case Kind.KeyUp:
                HeldKeys &= ~next.Number;
                break;
            case Kind.Focus:
                HasFocus = next.Number != 0;
                // Cleared on gaining and on losing focus, so a key whose release never arrives
                // does not stay held.
                HeldKeys = 0;
                break;
        }
    }

    private void MoveFingers(Vector2 position, bool lift)
    {
        if (_nFinger > 0)
        {
            // Adds up the moves of one frame: from x 10 to 15 and then 12 gives 5, then 2.
            // Position must still hold the old value here.
            var delta = _fingers[0].Delta + position - Position;
            _fingers.AsSpan().Fill(_fingers[0] with { Position = position, Delta = delta, Ended = lift });
        }
        Position = position;
    }

    private readonly record struct Event(Kind Kind, Vector2 Vector, int Number = 0);
}
