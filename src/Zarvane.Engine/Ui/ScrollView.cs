namespace Zarvane.Engine.Ui;

/// <summary>Moves its content under its own rectangle by drag and wheel, with inertia and a springy edge.</summary>
public sealed class ScrollView : UiBehaviour, IPressListener, IDragListener, IWheelListener
{
    private const float SpeedKeptPerSecond = 0.05f;
    private const float RestSpeed = 8;
    private const float SpringRate = 14;
    private const float WheelRate = 18;
    private const float WheelStep = 180;
    private const float SpeedSmoothing = 20;

    /// <summary>A direct child of the view.</summary>
    public required UiRect content;

    private Vector2 _grabbedAt;
    private Vector2 _contentAtGrab;
    private Vector2 _lastPosition;
    private Vector2 _wheelDistance;

    /// <summary>Raised in every frame in which the content has moved, whoever moved it.</summary>
    public event Action? Scrolled;

    /// <summary>The directions in which the player can scroll. A drag in the other one goes to a view further up.</summary>
    public Axes Axes { get; set; } = Axes.Vertical;

    public bool HasInertia { get; set; } = true;

    /// <summary>Whether the content can be pulled past its end, to spring back.</summary>
    public bool IsElastic { get; set; } = true;

    /// <summary>Units per second.</summary>
    public Vector2 Velocity { get; set; }

    public bool IsDragging { get; private set; }

    /// <summary>0 shows the content's left or bottom end, 1 its right or top end.</summary>
    public Vector2 NormalizedPosition
    {
        get
        {
            var (min, max) = Limits();
            var position = content.AnchoredPosition;
            return new Vector2(Scalar.InverseLerp(max.X, min.X, position.X), Scalar.InverseLerp(max.Y, min.Y, position.Y));
        }
        set
        {
            Rect.LayOutNow();
            var (min, max) = Limits();
            content.AnchoredPosition = Vector2.Lerp(max, min, value);
            Stop();
        }
    }

    private Vector2 Mask => new((Axes & Axes.Horizontal) != 0 ? 1 : 0, (Axes & Axes.Vertical) != 0 ? 1 : 0);

    public void Stop() => Velocity = _wheelDistance = Vector2.Zero;

    void IPressListener.OnPress(PointerEvent pointer) => Stop();

    void IPressListener.OnRelease(PointerEvent pointer)
    {
    }

    bool IDragListener.AcceptsDrag(Axes direction) => (Axes & direction) != 0;

    void IDragListener.OnDragStart(PointerEvent pointer)
    {
        Stop();
        IsDragging = true;
        _grabbedAt = Rect.ScreenToLocal(pointer.Position);
        _contentAtGrab = _lastPosition = content.AnchoredPosition;
    }

    void IDragListener.OnDrag(PointerEvent pointer)
    {
        var wanted = _contentAtGrab + (Rect.ScreenToLocal(pointer.Position) - _grabbedAt) * Mask;
        var excess = Excess(wanted);

        // The further the content is pulled past its end the less it follows, and never by more than half the view.
        var reach = Vector2.Max(Rect.Size / 2, Vector2.One);
        var give = IsElastic ? excess * reach / (Vector2.Abs(excess) * 2 + reach) : Vector2.Zero;
        content.AnchoredPosition = wanted - excess + give;
    }

    void IDragListener.OnDragEnd(PointerEvent pointer) => IsDragging = false;

    bool IWheelListener.OnWheel(float notches)
    {
        if ((Axes & Axes.Vertical) == 0)
            return false;

        Velocity = Vector2.Zero;
        _wheelDistance.Y -= notches * WheelStep;
        return true;
    }

    protected override void OnDisable()
    {
        IsDragging = false;
        Stop();
    }

    protected override void OnLateUpdate()
    {
        var seconds = Clock.UnscaledDelta;
        if (seconds <= 0)
            return;

        // The limits must be those of this frame's content, or a list that was just filled would be pulled back.
        Rect.LayOutNow();
        if (IsDragging)
            Velocity = Vector2.Lerp(Velocity, (content.AnchoredPosition - _lastPosition) / seconds, Approach(SpeedSmoothing));
        else
            content.AnchoredPosition = Settle(Roll(content.AnchoredPosition), seconds);

        if (content.AnchoredPosition == _lastPosition)
            return;

        _lastPosition = content.AnchoredPosition;
        Scrolled?.Invoke();
    }

    /// <summary>The share of the remaining way that an exponential approach covers in this frame.</summary>
    private static float Approach(float rate) => 1 - MathF.Exp(-rate * Clock.UnscaledDelta);

    /// <summary>Covers some of the distance that the wheel asked for, never past the end.</summary>
    private Vector2 Roll(Vector2 position)
    {
        if (_wheelDistance == Vector2.Zero)
            return position;

        var step = _wheelDistance.Length() < 1 ? _wheelDistance : _wheelDistance * Approach(WheelRate);
        var excess = Excess(position + step);
        _wheelDistance = excess == Vector2.Zero ? _wheelDistance - step : Vector2.Zero;
        return position + step - excess;
    }

    private Vector2 Settle(Vector2 position, float seconds)
    {
        Velocity = HasInertia && Velocity.Length() > RestSpeed
            ? Velocity * Mask * MathF.Pow(SpeedKeptPerSecond, seconds)
            : Vector2.Zero;
        position += Velocity * seconds;

        var excess = Excess(position);
        if (excess == Vector2.Zero)
            return position;

        Velocity *= IsElastic ? 1 - Approach(SpringRate * 2) : 0;
        return position - (IsElastic && excess.Length() > 0.5f ? excess * Approach(SpringRate) : excess);
    }

    private Vector2 Excess(Vector2 position)
    {
        var (min, max) = Limits();
        return (position - Vector2.Clamp(position, min, max)) * Mask;
    }

    /// <summary>
    /// The anchored positions between which the content covers the view. Content that is too small rests by its pivot.
    /// </summary>
    private (Vector2 Min, Vector2 Max) Limits()
    {
        var view = Rect.LocalRect;
        var size = Vector2.Max(content.Size, view.Size);
        var anchor = new Vector2(content.LocalPosition.X, content.LocalPosition.Y) - content.AnchoredPosition;
        var max = view.Min + size * content.Pivot - anchor;
        return (max - (size - view.Size), max);
    }
}
