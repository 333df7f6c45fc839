/*
 * Checks the cell grid and the path search that runs on it. The default grid has 4 by 4 cells, and
 * the tests share it with one finder and one path buffer, all created anew for each test. FindPath
 * starts at cell (0, 0) and returns the number of cells on the path, both ends included, or
 * NoPath.
 */
using Zarvane.Tools.Cells;

namespace Zarvane.Tools.Tests.Cells;

public sealed class CellTests
{
    private readonly GridCellProvider _grid = new();
    private readonly Pathfinder _finder = new();
    /// <summary>
    /// Holds all 16 cells of the default grid, so no path on it can be too long.
    /// </summary>
    private readonly GridCell[] _path = new GridCell[16];

    [Fact]
    public void A_grid_cuts_the_unit_square_row_by_row()
    {
        // A cell is 0.25 wide, so the first centre lies at -0.5 + 0.125 = -0.375.
        Near.Equal(new(-0.375f, 0, -0.375f), _grid.GetCellAt(0, 0).Position);
        Near.Equal(new(0.5f, 0, 0.5f), _grid.GetCellAt(3, 3).Transform(new(0.5f, 0, 0.5f)));
        // Index 5 is column 1 of row 1. Its neighbours share an edge with it; diagonal cells do
        // not count.
        Assert.Equal([(1, 0), (1, 2), (2, 1), (0, 1)], Coordinates(_grid.GetCellAtIndex(5).neighbours));
        Assert.Equal("Pos 4,0 is outside the grid", Assert.ThrowsAny<ArgumentException>(() => _grid.GetCellAt(4, 0)).Message);
    }

    [Fact]
    public void Positions_lead_back_to_their_cells_under_any_placement()
    {
        var grid = new GridCellProvider(5, 3) { Scale = new(4, 1, 7), Translation = new(9, 2, -3), EulerAngles = new(20, 90, 5) };

        Assert.All(grid.GetEmptyCells(), cell =>
        {
            Assert.Equal((cell.x, cell.y), grid.WorldToGrid(cell.Position));
            // The shifted point lies off the grid's plane and off the centre, yet still belongs to
            // the same cell.
            Assert.True(grid.DefaultTryGetCell(cell.Position + new Vector3(0.1f), out var nearest));
            Assert.Same(cell, nearest);
        });
        Assert.False(grid.TryGetCell(grid.GridToWorld(-1, 0), out ACell? _));
        Assert.False(new GridCellProvider(0, 0).TryGetCell(Vector3.Zero, out GridCell? _));
    }

    [Fact]
    public void Resizing_rebuilds_once()
    {
        var changes = 0;
        // Builds the grid before the handler is added, so only the resize is counted.
        _grid.Rebuild();
        _grid.OnChange += () => changes++;

        // Eight columns by 4 rows give 32 cells, and the one made impassable no longer counts as
        // empty.
        _grid.SetNColumn(8).GetCellAt(7, 0).IsCrossable = false;

        Assert.Equal((32, 31, 1), (_grid.NCell, _grid.GetEmptyCells().Count, changes));
    }

    [Fact]
    public void A_shortest_path_is_written_from_its_end()
    {
        Assert.Equal(7, FindPath(3, 3));
        Assert.Equal([(3, 3), (2, 3), (1, 3), (0, 3), (0, 2), (0, 1), (0, 0)], Coordinates(_path.Take(7)));
        Assert.Equal(1, FindPath(0, 0));
    }

    [Fact]
    public void A_path_goes_round_walls_and_refused_steps()
    {
        _grid.GetCellAt(1, 0).IsCrossable = false;

        // The way round is (0,0), (0,1), (1,1), (2,1), (2,0), which makes five cells.
        Assert.Equal(5, FindPath(2, 0));
        Assert.Equal(Pathfinder.NoPath, FindPath(1, 0));
        // The rule forbids steps towards a lower Z, so a path that has climbed round the wall
        // cannot come back down to row 0.
        Assert.Equal(Pathfinder.NoPath, FindPath(2, 0, (from, to) => to.Position.Z >= from.Position.Z));
    }

    private static IEnumerable<(int, int)> Coordinates(IEnumerable<GridCell> cells) => cells.Select(cell => (cell.x, cell.y));

    /// <summary>Searches from the first cell with both forms, which must agree.</summary>
    private int FindPath(int x, int y, ConditionalPath? checker = null)
    {
        var (start, end) = (_grid.GetCellAt(0, 0), _grid.GetCellAt(x, y));
        // A null checker has to stay null, because taking Invoke from it would throw.
        var count = _finder.TryGetPathNonAlloc(start, end, checker == null ? null : checker.Invoke, _path);

        Assert.Equal(count, _finder.TryGetPathNonAlloc(start, end, new ACell[16], checker));
        return count;
    }
}
