/*
 * Keeps its cells in an array that each rebuild replaces, and finds the cell at a position by
 * arithmetic.
 */
using System.Diagnostics.CodeAnalysis;

namespace Zarvane.Tools.Cells;

/// <summary>Cuts the unit square of its own XZ plane, stretched by its scale, into cells numbered row by row.</summary>
public sealed class GridCellProvider(int nColumn, int nRow) : AGridCellProvider<GridCellProvider>(nColumn, nRow)
{
    private GridCell[,] _grid = new GridCell[0, 0];

    public GridCellProvider() : this(4, 4)
    {
    }

    /// <summary>
    /// Fails outside the grid, where the inherited search would return the nearest cell. Height
    /// above the plane is ignored.
    /// </summary>
    public override bool TryGetCell(Vector3 worldPos, [NotNullWhen(true)] out GridCell? cell)
    {
        var (x, y) = WorldToGrid(worldPos);
        return TryGetCell(x, y, out cell);
    }

    protected override GridCell GetCellInside(int x, int y) => _grid[y, x];

    protected override void RebuildInternal()
    {
        // Rows come first in the array, matching GetCellInside.
        _grid = new GridCell[NRow, NColumn];
        NCell = NColumn * NRow;
        (Width, Height) = (TransformMatrix.LossyScale.X, TransformMatrix.LossyScale.Z);
        (CellWidth, CellHeight) = (Width / NColumn, Height / NRow);

        // The plane gives no height, so cells take the mean of their width and depth.
        var extents = new Vector3(CellWidth, (CellWidth + CellHeight) / 2, CellHeight);
        for (var y = 0; y < NRow; y++)
        {
            for (var x = 0; x < NColumn; x++)
                _grid[y, x] = new GridCell(x, y, GridToWorld(x, y), TransformMatrix.Rotation, extents);
        }

        // Comes last: an array slot still empty would read as no neighbour.
        BuildNeighbours();
    }
}
