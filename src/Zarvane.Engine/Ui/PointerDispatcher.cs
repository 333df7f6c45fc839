/*
 * Update runs one gesture at a time: Press looks up and remembers what lies under the finger, Move
 * hands the press to a drag listener or drops it once it has travelled too far, and Release
 * decides whether it was a click. The fields carry the gesture between calls, so a drag stays with
 * its listener wherever the pointer goes. A press that becomes a drag is ended first and can no
 * longer click.
 */
using Zarvane.Engine.Input;

namespace Zarvane.Engine.Ui;

/// <summary>Turns the first finger and the wheel into presses, clicks and drags for the listeners under the pointer.</summary>
internal sealed class PointerDispatcher
{
    /// <summary>The travel, in screen pixels, at which a listener may take a press over as a drag.</summary>
    private const float DragThreshold = 24;

    /// <summary>The travel at which a press is no click even if nothing takes the drag: it is a swipe for someone else.</summary>
    private const float ClickSlop = 90;

    /// <summary>How soon after a click, and how near it in screen pixels, a press is the second half of a double tap.</summary>
    private const float DoubleTapSeconds = 0.3f;
    private const float DoubleTapReach = 60;

    private (SceneObject? Target, Vector2 Point, double Time) _lastClick;
    private bool _isStray;
    private SceneObject? _hit;
    private SceneObject? _pressed;
    private SceneObject? _clickTarget;
    private IDragListener? _dragged;
    /// <summary>
    /// Keeps the answer found at press or release until the next Update, since a listener may
    /// remove the very UI that was hit; null means a fresh hit test.
    /// </summary>
    private bool? _wasOverUi;

    public bool IsOverUi => _wasOverUi ?? UiPointer.HitTest(Pointer.Position) is not null;

    /// <summary>
    /// True when the spot clicked a moment ago now has another click target or none, as after a
    /// click that closes a window: the second tap was meant for what is gone. While the same target
    /// is still there, quick repeated clicks count.
    /// </summary>
    public bool IsStrayTap(Vector2 point) => _lastClick.Target is not null
        && Clock.UnscaledTime - _lastClick.Time < DoubleTapSeconds
        && Vector2.Distance(point, _lastClick.Point) < DoubleTapReach
        && UiPointer.ClickTargetAt(_lastClick.Point) != _lastClick.Target;

    public void Update()
    {
        _wasOverUi = null;
        if (Pointer.Wheel.Y != 0)
            TurnWheel(Pointer.Wheel.Y);
        if (Pointer.Fingers is not [var finger, ..])
            return;

        var pointer = new PointerEvent(finger.Position, finger.StartPosition);
        // Start, movement and end can all fall in one step, so they are handled in this order. The
        // press is reported at the start position, where its travel is zero.
        if (finger.Began)
            Press(pointer with { Position = finger.StartPosition });
        if (finger.Delta != Vector2.Zero)
            Move(pointer);
        if (finger.Ended)
            Release(pointer);
    }

    private static void TurnWheel(float notches)
    {
        for (var owner = UiPointer.HitTest(Pointer.Position)?.Object; owner is not null; owner = owner.Parent)
        {
            if (owner.Find<IWheelListener>() is { } listener and Behaviour { Enabled: true } && listener.OnWheel(notches))
                return;
        }
    }

    private static void Tell<T>(SceneObject? owner, PointerEvent pointer, Action<T, PointerEvent> message)
    {
        for (var i = 0; i < owner?.Behaviours.Count; i++)
        {
            if (owner.Behaviours[i] is T listener)
                Tell(listener, pointer, message);
        }
    }

    private static void Tell<T>(T listener, PointerEvent pointer, Action<T, PointerEvent> message)
    {
        // A listener that throws is logged, and neither the remaining listeners nor the
        // dispatcher's own steps after the call are skipped.
        try
        {
            if (listener is Behaviour { IsActiveAndEnabled: true })
                message(listener, pointer);
        }
        catch (Exception exception)
        {
            Log.Uncaught(exception, $"A pointer event of {listener}");
        }
    }

    private void Press(PointerEvent pointer)
    {
        _hit = UiPointer.HitTest(pointer.Position)?.Object;
        _isStray = IsStrayTap(pointer.Position);
        _wasOverUi = _isStray || _hit is not null;
        // Leaves before any press or click target is set, but the hit is kept, so a drag can still
        // begin from here.
        if (_isStray)
            return;

        _pressed = UiPointer.OwnerOf<IPressListener>(_hit);
        _clickTarget = UiPointer.OwnerOf<IClickListener>(_hit);

        // A button that is still appearing was not there when the player decided to tap: they aimed at what was before.
        if (_clickTarget?.Find<Control>() is { HasAppeared: false })
        {
            _pressed = _pressed == _clickTarget ? null : _pressed;
            _clickTarget = null;
        }

        Tell<IPressListener>(_pressed, pointer, static (listener, at) => listener.OnPress(at));
    }

    private void Move(PointerEvent pointer)
    {
        var travel = pointer.Travel.Length();
        if (_dragged is null && travel >= DragThreshold && FindDragListener(pointer.Travel) is { } taker)
        {
            _dragged = taker;
            EndPress(pointer);
            Tell(taker, pointer, static (listener, at) => listener.OnDragStart(at));
        }

        if (_dragged is not null)
        {
            Tell(_dragged, pointer, static (listener, at) => listener.OnDrag(at));
        }
        else if (travel >= ClickSlop)
        {
            EndPress(pointer);
            // Without a hit, no drag can start later in this gesture.
            _hit = null;
        }
    }

    private void Release(PointerEvent pointer)
    {
        var under = UiPointer.HitTest(pointer.Position)?.Object;
        _wasOverUi = _wasOverUi == true || _isStray || under is not null;
        // Must be read before EndPress, which clears the click target. A drag or a long swipe has
        // cleared it already, so lifting the finger over the same object again gives no click.
        var clicked = !Pointer.IsGesture && UiPointer.OwnerOf<IClickListener>(under) == _clickTarget ? _clickTarget : null;
        if (clicked is not null)
            _lastClick = (clicked, pointer.Position, Clock.UnscaledTime);

        EndPress(pointer);
        Tell<IClickListener>(clicked, pointer, static (listener, at) => listener.OnClick(at));
        if (_dragged is not null)
            Tell(_dragged, pointer, static (listener, at) => listener.OnDragEnd(at));
        (_hit, _dragged) = (null, null);
    }

    private void EndPress(PointerEvent pointer)
    {
        Tell<IPressListener>(_pressed, pointer, static (listener, at) => listener.OnRelease(at));
        _pressed = _clickTarget = null;
    }

    private IDragListener? FindDragListener(Vector2 travel)
    {
        // The longer axis wins and a tie is horizontal: a travel of (30, -30) asks for a
        // horizontal drag.
        var direction = Math.Abs(travel.X) >= Math.Abs(travel.Y) ? Axes.Horizontal : Axes.Vertical;
        for (var owner = _hit; owner is not null; owner = owner.Parent)
        {
            for (var i = 0; i < owner.Behaviours.Count; i++)
            {
                if (owner.Behaviours[i] is { IsActiveAndEnabled: true } and IDragListener taker && taker.AcceptsDrag(direction))
                    return taker;
            }
        }

        return null;
    }
}
