namespace Zarvane.Engine.Ui;

/// <summary>Places the active children of its rectangle, again whenever one of them comes, goes or changes size.</summary>
public abstract class LayoutGroup : UiBehaviour, IContentSize
{
    private readonly List<UiRect> _items = [];

    public Insets Padding { get; set => Change(ref field, value); }

    /// <summary>Where the children sit when they do not fill the rectangle: one of <see cref="Anchor"/>.</summary>
    public Vector2 Alignment { get; set => Change(ref field, value); } = Anchor.Center;

    public float PreferredWidth => MeasureWidth(Items()) + Padding.Total.X;

    public float PreferredHeight(float width) => MeasureHeight(Items(), width - Padding.Total.X) + Padding.Total.Y;

    internal void Arrange() => Arrange(Items(), Padding.Shrink(new Rect(Vector2.Zero, Rect.Size)));

    protected abstract float MeasureWidth(List<UiRect> items);

    protected abstract float MeasureHeight(List<UiRect> items, float width);

    /// <summary>Places the items inside an area that is measured from the rectangle's bottom left corner.</summary>
    protected abstract void Arrange(List<UiRect> items, Rect area);

    protected override void OnEnable() => InvalidateLayout();

    protected void Change<T>(ref T setting, T value)
    {
        if (EqualityComparer<T>.Default.Equals(setting, value))
            return;

        setting = value;
        InvalidateLayout();
    }

    private List<UiRect> Items()
    {
        _items.Clear();
        var children = Object.Children;
        for (var i = 0; i < children.Count; i++)
        {
            if (children[i] is { IsActiveSelf: true, IsAlive: true, Transform: UiRect { IgnoresLayout: false } item })
                _items.Add(item);
        }

        return _items;
    }
}
