/*
 * Share divides a given width among the children after taking off the spacing. MeasureHeight and
 * Arrange both go through it, so a child's height is measured at the width it is then given.
 * MeasureWidth does not share anything out: it adds up what the children prefer, flexible ones
 * included.
 */
namespace Zarvane.Engine.Ui;

/// <summary>
/// Children from left to right. Spare width goes to those with <see cref="UiRect.Flex"/>; missing width is taken from those
/// that fit their content, so that a long translation shrinks instead of spilling over.
/// </summary>
public sealed class RowLayout : LayoutGroup
{
    public float Spacing { get; set => Change(ref field, value); }

    /// <summary>Makes every child as high as the row.</summary>
    public bool StretchesChildren { get; set => Change(ref field, value); }

    protected override float MeasureWidth(List<UiRect> items)
    {
        var width = Spacing * Math.Max(0, items.Count - 1);
        foreach (var item in items)
            width += item.PreferredWidth;
        return width;
    }

    protected override float MeasureHeight(List<UiRect> items, float width)
    {
        var share = Share(items, width);
        var height = 0f;
        foreach (var item in items)
            height = Math.Max(height, item.PreferredHeight(share.WidthOf(item)));
        return height;
    }

    protected override void Arrange(List<UiRect> items, Rect area)
    {
        var share = Share(items, area.Width);
        var x = area.Min.X + share.Unused * Alignment.X;
        foreach (var item in items)
        {
            var width = share.WidthOf(item);
            var height = StretchesChildren ? area.Height : item.PreferredHeight(width);
            item.Place(new Rect(x, area.Min.Y + (area.Height - height) * Alignment.Y, width, height));
            x += width + Spacing;
        }
    }

    private WidthShare Share(List<UiRect> items, float width)
    {
        float spare = width - Spacing * Math.Max(0, items.Count - 1), flex = 0, shrinkable = 0;
        foreach (var item in items)
        {
            flex += item.Flex;
            if (item.Flex > 0)
                continue;

            var preferred = item.PreferredWidth;
            spare -= preferred;
            if (item.FitsWidth)
                shrinkable += preferred;
        }

        // In 300 units with a spacing of 10, one child of 100 and two of flex 1 leave 300 - 20 -
        // 100 = 180, so each flexible child gets 90.
        if (spare >= 0)
            return flex > 0 ? new WidthShare(spare / flex, 1, 0) : new WidthShare(0, 1, spare);

        // In 250 units with a spacing of 10, a rigid child of 100 and a fitting one of 200 lack
        // 60: the factor is 1 - 60 / 200 = 0.7, and the second gets 140. What shrinking cannot
        // cover stays as a negative Unused, and Alignment decides on which side the row spills
        // over.
        var taken = Math.Min(-spare, shrinkable);
        return new WidthShare(0, shrinkable > 0 ? 1 - taken / shrinkable : 1, spare + taken);
    }

    private readonly record struct WidthShare(float PerFlex, float Shrink, float Unused)
    {
        public float WidthOf(UiRect item) =>
            item.Flex > 0 ? item.Flex * PerFlex : item.PreferredWidth * (item.FitsWidth ? Shrink : 1);
    }
}
