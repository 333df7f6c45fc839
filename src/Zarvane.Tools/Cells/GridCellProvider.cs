using System.Diagnostics.CodeAnalysis;

namespace Zarvane.Tools.Cells;

/// <summary>Cuts the unit square of its own XZ plane, stretched by its scale, into cells numbered row by row.</summary>
public sealed class GridCellProvider(int nColumn, int nRow) : CellProvider<GridCell>
{
    private static readonly (int X, int Y)[] NeighbourSteps = [(0, -1), (0, 1), (1, 0), (-1, 0)];

    private GridCell[,] _grid = new GridCell[0, 0];

    public GridCellProvider() : this(4, 4)
    {
    }

    public int NColumn => nColumn;

    public int NRow => nRow;

    public float CellWidth { get; set; }

    public float CellHeight { get; set; }

    public float Width { get; set; }

    public float Height { get; set; }

    public GridCellProvider SetNColumn(int count)
    {
        (nColumn, isDirty) = (count, true);
        return this;
    }

    public GridCellProvider SetNRow(int count)
    {
        (nRow, isDirty) = (count, true);
        return this;
    }

    public GridCell GetCellAt(int x, int y) =>
        TryGetCell(x, y, out var cell) ? cell : throw new ArgumentOutOfRangeException(null, $"Pos {x},{y} is outside the grid");

    public bool TryGetCell(int x, int y, [NotNullWhen(true)] out GridCell? cell)
    {
        Rebuild();
        cell = CheckBounds(x, y) ? null : _grid[y, x];
        return cell != null;
    }

    public override bool TryGetCell(Vector3 worldPos, [NotNullWhen(true)] out GridCell? cell)
    {
        var (x, y) = WorldToGrid(worldPos);
        return TryGetCell(x, y, out cell);
    }

    /// <summary>True when the position lies <em>outside</em> the grid.</summary>
    public bool CheckBounds(int x, int y) => x < 0 || x >= nColumn || y < 0 || y >= nRow;

    /// <summary>The centre of a cell.</summary>
    public Vector3 GridToWorld(int x, int y)
    {
        Rebuild();
        var local = new Vector3(CellWidth * (x + 0.5f) - Width / 2, 0, CellHeight * (y + 0.5f) - Height / 2);
        return TransformMatrix.Translation + TransformMatrix.Rotation * local;
    }

    /// <summary>The column and row of a position, also outside the grid.</summary>
    public (int X, int Y) WorldToGrid(Vector3 worldPos)
    {
        Rebuild();
        var local = Quaternion.Inverse(TransformMatrix.Rotation) * (worldPos - TransformMatrix.Translation);
        return ((int)MathF.Floor((local.X + Width / 2) / CellWidth), (int)MathF.Floor((local.Z + Height / 2) / CellHeight));
    }

    protected override GridCell GetCellAtIndexInternal(int index) => GetCellAt(index % nColumn, index / nColumn);

    protected override void RebuildInternal()
    {
        _grid = new GridCell[nRow, nColumn];
        NCell = nColumn * nRow;
        (Width, Height) = (TransformMatrix.LossyScale.X, TransformMatrix.LossyScale.Z);
        (CellWidth, CellHeight) = (Width / nColumn, Height / nRow);

        var extents = new Vector3(CellWidth, (CellWidth + CellHeight) / 2, CellHeight);
        for (var y = 0; y < nRow; y++)
        {
            for (var x = 0; x < nColumn; x++)
                _grid[y, x] = new GridCell(x, y, GridToWorld(x, y), TransformMatrix.Rotation, extents);
        }

        BuildNeighbours();
    }

    private void BuildNeighbours()
    {
        foreach (var cell in _grid)
        {
            foreach (var step in NeighbourSteps)
            {
                if (TryGetCell(cell.x + step.X, cell.y + step.Y, out var neighbour))
                    cell.neighbours.Add(neighbour);
            }
        }
    }
}
