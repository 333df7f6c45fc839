namespace Zarvane.Engine.Ui;

/// <summary>
/// The transform of a UI object: a rectangle held by two anchors, which are fractions of the parent's rectangle. Anchors
/// that coincide pin it to a point; anchors that are apart stretch it with the parent. Its position is that of its pivot.
/// </summary>
public sealed partial class UiRect : Transform
{
    private Vector2 _anchoredPosition;
    private Vector2 _sizeDelta = new(100, 100);

    public UiRect() => Refresh();

    public Vector2 AnchorMin { get; set => Change(ref field, value); } = Anchor.Center;

    public Vector2 AnchorMax { get; set => Change(ref field, value); } = Anchor.Center;

    public Vector2 Pivot { get; set => Change(ref field, value); } = Anchor.Center;

    /// <summary>The pivot's distance from its place between the anchors.</summary>
    public Vector2 AnchoredPosition
    {
        get => _anchoredPosition;
        set => Change(ref _anchoredPosition, value);
    }

    /// <summary>The anchored position, with the local z.</summary>
    public Vector3 AnchoredPosition3D
    {
        get => _anchoredPosition.WithZ(LocalPosition.Z);
        set => LocalPosition = (AnchorPoint + value.XY).WithZ(value.Z);
    }

    /// <summary>How much larger the rectangle is than the space between its anchors.</summary>
    public Vector2 SizeDelta
    {
        get => _sizeDelta;
        set => Change(ref _sizeDelta, value);
    }

    /// <summary>From the lower left anchor to the lower left corner.</summary>
    public Vector2 OffsetMin
    {
        get => _anchoredPosition - _sizeDelta * Pivot;
        set => SetOffsets(value, OffsetMax);
    }

    /// <summary>From the upper right anchor to the upper right corner.</summary>
    public Vector2 OffsetMax
    {
        get => OffsetMin + _sizeDelta;
        set => SetOffsets(OffsetMin, value);
    }

    /// <summary>The real size, whatever the anchors.</summary>
    public Vector2 Size
    {
        get => LocalRect.Size;
        set => SizeDelta = value - AnchorSpan;
    }

    public float Width
    {
        get => LocalRect.Width;
        set => SizeDelta = _sizeDelta with { X = value - AnchorSpan.X };
    }

    public float Height
    {
        get => LocalRect.Height;
        set => SizeDelta = _sizeDelta with { Y = value - AnchorSpan.Y };
    }

    /// <summary>The rectangle in its own space, where the pivot is the origin.</summary>
    public Rect LocalRect { get; private set; }

    /// <summary>The upright box around the rectangle, in the world.</summary>
    public Rect WorldRect => WorldBox(LocalRect);

    /// <summary>The upright box around the rectangle, in screen pixels.</summary>
    public Rect ScreenRect => Object.FindInParents<Canvas>()?.WorldToScreen(WorldRect) ?? WorldRect;

    public override Vector3 LocalPosition
    {
        get => base.LocalPosition;
        set
        {
            _anchoredPosition = value.XY - AnchorPoint;
            base.LocalPosition = value;
        }
    }

    private Rect ParentRect => (Parent as UiRect)?.LocalRect ?? default;

    private Vector2 AnchorSpan => ParentRect.Size * (AnchorMax - AnchorMin);

    private Vector2 AnchorPoint => ParentRect.Min + ParentRect.Size * Vector2.Lerp(AnchorMin, AnchorMax, Pivot);

    /// <summary>Fills in four corners: bottom left, top left, top right, bottom right.</summary>
    public void GetWorldCorners(Span<Vector3> corners)
    {
        var area = LocalRect;
        corners[0] = TransformPoint(new Vector3(area.X, area.Y, 0));
        corners[1] = TransformPoint(new Vector3(area.X, area.YMax, 0));
        corners[2] = TransformPoint(new Vector3(area.XMax, area.YMax, 0));
        corners[3] = TransformPoint(new Vector3(area.XMax, area.Y, 0));
    }

    /// <summary>The upright world box around an area of this rectangle's own space.</summary>
    public Rect WorldBox(Rect area)
    {
        var matrix = LocalToWorld;
        var size = Vector2.Abs(new Vector2(matrix.M11, matrix.M12) * area.Width)
            + Vector2.Abs(new Vector2(matrix.M21, matrix.M22) * area.Height);
        return Rect.Around(Vector2.Transform(area.Center, matrix), size);
    }

    /// <summary>The point of this rectangle's own space that lies under a screen point.</summary>
    public Vector2 ScreenToLocal(Vector2 screenPoint) =>
        WorldToLocalPoint(Object.FindInParents<Canvas>()?.ScreenToWorld(screenPoint) ?? screenPoint);

    /// <summary>Ignores depth, so that a z scale of 0 does no harm. NaN while the rectangle is scaled to nothing.</summary>
    internal Vector2 WorldToLocalPoint(Vector2 world)
    {
        var matrix = LocalToWorld;
        Matrix3x2.Invert(new Matrix3x2(matrix.M11, matrix.M12, matrix.M21, matrix.M22, matrix.M41, matrix.M42), out var inverse);
        return Vector2.Transform(world, inverse);
    }

    protected internal override void OnParentChanged()
    {
        base.OnParentChanged();
        Refresh();
        InvalidateLayout();
    }

    private void SetOffsets(Vector2 min, Vector2 max)
    {
        _sizeDelta = max - min;
        _anchoredPosition = min + _sizeDelta * Pivot;
        Refresh();
    }

    private void Change(ref Vector2 stored, Vector2 value)
    {
        if (stored == value)
            return;

        stored = value;
        Refresh();
    }

    private void Refresh()
    {
        base.LocalPosition = (AnchorPoint + _anchoredPosition).WithZ(base.LocalPosition.Z);
        var size = AnchorSpan + _sizeDelta;
        var area = new Rect(-Pivot * size, size);
        if (area == LocalRect)
            return;

        LocalRect = area;
        if (Object is null)
            return;

        InvalidateLayout();
        for (var i = 0; i < Object.Children.Count; i++)
            (Object.Children[i].Transform as UiRect)?.Refresh();
    }
}
