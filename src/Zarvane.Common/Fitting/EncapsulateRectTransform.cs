using Zarvane.Engine.Ui;

namespace Zarvane.Common.Fitting;

/// <summary>Keeps its rectangle around some others, which share its parent. With none, it stays as it is.</summary>
public sealed class EncapsulateRectTransform : UiBehaviour
{
    public List<UiRect> children = [];

    public void Rebuild()
    {
        if (children.Count == 0)
            return;

        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (var child in children)
        {
            min = Vector2.Min(min, child.LocalPosition.XY - child.SizeDelta / 2);
            max = Vector2.Max(max, child.LocalPosition.XY + child.SizeDelta / 2);
        }

        Rect.AnchoredPosition = (min + max) / 2;
        Rect.SizeDelta = Vector2.Abs(max - min);
    }

    protected override void OnStart() => Rebuild();

    protected override void OnUpdate() => Rebuild();
}
