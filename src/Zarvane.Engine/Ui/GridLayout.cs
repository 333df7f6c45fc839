/*
 * Keeps a fixed number of columns whatever width it is given, so the items decide only the number
 * of rows, and spare room goes around the block by Alignment.
 */
namespace Zarvane.Engine.Ui;

/// <summary>Children in equal cells, in reading order.</summary>
public sealed class GridLayout : LayoutGroup
{
    public Vector2 CellSize { get; set => Change(ref field, value); } = new(100, 100);

    public Vector2 Spacing { get; set => Change(ref field, value); }

    public int Columns { get; set => Change(ref field, Math.Max(1, value)); } = 1;

    protected override float MeasureWidth(List<UiRect> items) => Columns * (CellSize.X + Spacing.X) - Spacing.X;

    protected override float MeasureHeight(List<UiRect> items, float width)
    {
        // Rounds up so that a part-filled last row counts: 5 items in 2 columns give (5 + 1) / 2 =
        // 3 rows.
        var rows = (items.Count + Columns - 1) / Columns;
        return Math.Max(0, rows * (CellSize.Y + Spacing.Y) - Spacing.Y);
    }

    protected override void Arrange(List<UiRect> items, Rect area)
    {
        var used = new Vector2(MeasureWidth(items), MeasureHeight(items, area.Width));
        // Y grows upward: this is the bottom left corner of the top left cell, and later rows step
        // down from it.
        var firstCell = area.Min + (area.Size - used) * Alignment + new Vector2(0, used.Y - CellSize.Y);
        for (var i = 0; i < items.Count; i++)
        {
            var (row, column) = Math.DivRem(i, Columns);
            items[i].Place(new Rect(firstCell + new Vector2(column, -row) * (CellSize + Spacing), CellSize));
        }
    }
}
