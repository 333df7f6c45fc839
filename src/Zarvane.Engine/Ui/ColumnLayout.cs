namespace Zarvane.Engine.Ui;

/// <summary>
/// Children from top to bottom. Spare height goes to those with <see cref="UiRect.Flex"/>; those that fit their content
/// get no wider than the column, so that text wraps.
/// </summary>
public sealed class ColumnLayout : LayoutGroup
{
    public float Spacing { get; set => Change(ref field, value); }

    /// <summary>Makes every child as wide as the column.</summary>
    public bool StretchesChildren { get; set => Change(ref field, value); }

    protected override float MeasureWidth(List<UiRect> items)
    {
        var width = 0f;
        foreach (var item in items)
            width = Math.Max(width, item.PreferredWidth);
        return width;
    }

    protected override float MeasureHeight(List<UiRect> items, float width)
    {
        var height = Spacing * Math.Max(0, items.Count - 1);
        foreach (var item in items)
            height += item.Flex > 0 ? 0 : item.PreferredHeight(WidthOf(item, width));
        return height;
    }

    protected override void Arrange(List<UiRect> items, Rect area)
    {
        var spare = area.Height - MeasureHeight(items, area.Width);
        var flex = 0f;
        foreach (var item in items)
            flex += item.Flex;

        var top = area.Max.Y - (flex > 0 ? 0 : spare * (1 - Alignment.Y));
        foreach (var item in items)
        {
            var width = WidthOf(item, area.Width);
            var height = item.Flex > 0 ? Math.Max(0, spare) * item.Flex / flex : item.PreferredHeight(width);
            item.Place(new Rect(area.Min.X + (area.Width - width) * Alignment.X, top - height, width, height));
            top -= height + Spacing;
        }
    }

    private float WidthOf(UiRect item, float available) =>
        StretchesChildren ? available : item.FitsWidth ? Math.Min(item.PreferredWidth, available) : item.PreferredWidth;
}
