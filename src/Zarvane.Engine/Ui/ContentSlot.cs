namespace Zarvane.Engine.Ui;

/// <summary>
/// Marks the child that holds an object's contents, such as a button's face or a popup's body, and passes on its preferred
/// size. The child is stretched over the object.
/// </summary>
public sealed class ContentSlot(UiRect content) : UiBehaviour, IContentSize
{
    public UiRect Content => content;

    public float PreferredWidth => Inner is { } inner ? inner.PreferredWidth - content.SizeDelta.X : Rect.Width;

    private IContentSize? Inner => content.Object.Find<IContentSize>();

    public float PreferredHeight(float width) =>
        Inner is { } inner ? inner.PreferredHeight(width + content.SizeDelta.X) - content.SizeDelta.Y : Rect.Height;
}
