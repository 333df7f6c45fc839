namespace Zarvane.Engine.Ui;

// Layout runs once a frame, before drawing, and only down the branches in which something has changed.
public sealed partial class UiRect
{
    private bool _needsLayout = true;
    private bool _branchNeedsLayout = true;

    /// <summary>The directions in which the rectangle takes the size of its content: its text, or what it lays out.</summary>
    public Axes Fit { get; set => ChangeRole(ref field, value); }

    /// <summary>In a row or a column, this rectangle's share of the spare room. At 0 it keeps its own size.</summary>
    public float Flex { get; set => ChangeRole(ref field, value); }

    /// <summary>Keeps the parent's layout group from placing this rectangle.</summary>
    public bool IgnoresLayout { get; set => ChangeRole(ref field, value); }

    internal bool FitsWidth => (Fit & Axes.Horizontal) != 0;

    internal float PreferredWidth => FitsWidth && Content is { } content ? content.PreferredWidth : Width;

    private IContentSize? Content => Object.Find<IContentSize>();

    private bool IsPlacedByParent => !IgnoresLayout && Object.Parent?.Find<LayoutGroup>() is { Enabled: true };

    /// <summary>
    /// Asks for this rectangle, and those whose size depends on it, to be laid out again before the next drawing.
    /// </summary>
    public void InvalidateLayout()
    {
        var isAffected = true;
        for (var owner = Object; owner is not null; owner = owner.Parent)
        {
            if (owner.Transform is not UiRect rect)
                continue;

            isAffected &= rect == this || rect.Content is not null;
            rect._needsLayout |= isAffected;
            rect._branchNeedsLayout = true;
        }
    }

    /// <summary>Does any pending layout of this rectangle and all below it at once, for code that needs the sizes now.</summary>
    public void LayOutNow()
    {
        if (Parent is UiRect { _needsLayout: true } parent)
            parent.LayOutNow();
        else
            LayOut(Object);
    }

    internal float PreferredHeight(float width) =>
        (Fit & Axes.Vertical) != 0 && Content is { } content ? content.PreferredHeight(width) : Height;

    /// <summary>Covers an area that is measured from the parent's bottom left corner.</summary>
    internal void Place(Rect area)
    {
        Size = area.Size;
        AnchoredPosition = ParentRect.Min + area.Min + area.Size * Pivot - AnchorPoint;
    }

    protected internal override void OnChildrenChanged()
    {
        if (Content is not null)
            InvalidateLayout();
    }

    private static void LayOut(SceneObject owner)
    {
        var rect = owner.Transform as UiRect;
        if (rect is { _branchNeedsLayout: false })
            return;

        if (rect is { _needsLayout: true })
            rect.Arrange();
        for (var i = 0; i < owner.Children.Count; i++)
            LayOut(owner.Children[i]);

        // Cleared last: the sizes that were just set have raised the flags again.
        if (rect is not null)
            rect._needsLayout = rect._branchNeedsLayout = false;
    }

    private void Arrange()
    {
        if (Fit != Axes.None && !IsPlacedByParent)
        {
            Width = PreferredWidth;
            Height = PreferredHeight(Width);
        }

        if (Object.Find<LayoutGroup>() is { Enabled: true } group)
            group.Arrange();
    }

    private void ChangeRole<T>(ref T stored, T value)
    {
        stored = value;
        InvalidateLayout();
    }
}
