/*
 * Gives grid-shaped providers their index, coordinate and neighbour arithmetic. A subclass stores
 * the cells, sets the sizes and NCell in its rebuild, and hands out cells through GetCellInside.
 * Lookups by column and row or by index meet in TryGetCell, which rebuilds first and then checks
 * the bounds; GetCellAt turns its failure into an exception.
 */
using System.Diagnostics.CodeAnalysis;
using Zarvane.Tools.Helpers;

namespace Zarvane.Tools.Cells;

/// <summary>Cells in columns and rows, numbered row by row. <typeparamref name="T"/> is the provider itself.</summary>
public abstract class AGridCellProvider<T>(int nColumn, int nRow) : CellProvider<GridCell> where T : AGridCellProvider<T>
{
    /// <summary>
    /// Neighbours share an edge; diagonal cells are not linked.
    /// </summary>
    private static readonly (int X, int Y)[] NeighbourSteps = [(0, -1), (0, 1), (1, 0), (-1, 0)];

    public int NColumn => nColumn;

    public int NRow => nRow;

    public float CellWidth { get; set; }

    public float CellHeight { get; set; }

    public float Width { get; set; }

    public float Height { get; set; }

    /// <summary>
    /// Only marks the grid dirty; the next lookup rebuilds it, so several setters can be chained at
    /// the cost of one rebuild.
    /// </summary>
    public T SetNColumn(int count)
    {
        (nColumn, isDirty) = (count, true);
        return (T)this;
    }

    public T SetNRow(int count)
    {
        (nRow, isDirty) = (count, true);
        return (T)this;
    }

    public GridCell GetCellAt(int x, int y) =>
        TryGetCell(x, y, out var cell) ? cell : throw new ArgumentOutOfRangeException(null, $"Pos {x},{y} is outside the grid");

    public bool TryGetCell(int x, int y, [NotNullWhen(true)] out GridCell? cell)
    {
        Rebuild();
        cell = CheckBounds(x, y) ? null : GetCellInside(x, y);
        return cell != null;
    }

    /// <summary>True when the position lies <em>outside</em> the grid.</summary>
    public bool CheckBounds(int x, int y) => x < 0 || x >= nColumn || y < 0 || y >= nRow;

    /// <summary>The centre of a cell.</summary>
    public Vector3 GridToWorld(int x, int y)
    {
        Rebuild();
        // The grid is centred on its origin, and half a cell is added to reach the centre. With
        // Width 8 and 4 columns of width 2, column 0 lies at 2 * 0.5 - 4 = -3 and column 3 at 3.
        var local = new Vector3(CellWidth * (x + 0.5f) - Width / 2, 0, CellHeight * (y + 0.5f) - Height / 2);
        // The matrix's scale is left out here: local is already measured with the grid's Width and
        // Height.
        return TransformMatrix.Translation + TransformMatrix.Rotation * local;
    }

    /// <summary>The column and row of a position, also outside the grid.</summary>
    public (int X, int Y) WorldToGrid(Vector3 worldPos)
    {
        Rebuild();
        var local = Quaternion.Inverse(TransformMatrix.Rotation) * (worldPos - TransformMatrix.Translation);
        // Floor, not a bare cast: -0.5 must become column -1, outside the grid, while a cast would
        // round it to 0.
        return ((int)MathF.Floor((local.X + Width / 2) / CellWidth), (int)MathF.Floor((local.Z + Height / 2) / CellHeight));
    }

    /// <summary>
    /// With 4 columns, index 6 is column 2 of row 1.
    /// </summary>
    protected override GridCell GetCellAtIndexInternal(int index) => GetCellAt(index % nColumn, index / nColumn);

    /// <summary>The cell at a position that is known to lie inside the grid.</summary>
    protected abstract GridCell GetCellInside(int x, int y);

    /// <summary>
    /// Call at the end of a rebuild, once NCell is set and all cells exist. It appends to the
    /// lists, so the cells must be new. With wrapColumns and 4 columns, column 3 links to column 0
    /// and back; rows do not wrap.
    /// </summary>
    protected void BuildNeighbours(bool wrapColumns = false)
    {
        foreach (var cell in Enumerable.Range(0, NCell).Select(GetCellAtIndexInternal))
        {
            foreach (var step in NeighbourSteps)
            {
                var x = wrapColumns ? MathTools.PositiveModulo(cell.x + step.X, nColumn) : cell.x + step.X;
                if (TryGetCell(x, cell.y + step.Y, out var neighbour))
                    cell.neighbours.Add(neighbour);
            }
        }
    }
}
