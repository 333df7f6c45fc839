/*
 * Pins down the cells that the hexagon, sphere and tunnel providers hand out: where they lie,
 * which corners they share and which cells count as neighbours. Cells are fetched by index, by
 * column and row or, for the tunnel, by nearest position.
 */
using Zarvane.Meshes.Cells;
using Zarvane.Tools.Cells;

namespace Zarvane.Meshes.Tests.Cells;

public sealed class MeshCellTests
{
    [Theory]
    [InlineData(0, -1.5155f, -1.125f)]
    [InlineData(3, 1.0825f, -1.125f)]
    [InlineData(4, -1.0825f, -0.375f)]
    [InlineData(15, 1.5155f, 1.125f)]
    public void Hexagons_are_laid_out_around_the_origin(int index, float x, float z)
    {
        // The default grid is 4 by 4, counted row by row. Columns are 0.866 apart and rows 0.75,
        // and odd rows are shifted by half a column, 0.433.
        var cell = new HexGridCellProvider().GetCellAtIndex(index);

        Near.Equal(new Vector3(x, 0, z), cell.Position);
        Near.Equal(cell.Position + 0.5f * Vector3.Back, cell.Vertices![0]);
        Near.Equal(new Vector3(0.5f), cell.Extents);
        Near.Equal(Vector3.Up, cell.Rotation * Vector3.Forward);
        Assert.Empty(cell.GetNeighbours());
    }

    [Fact]
    public void Hexagons_still_share_their_edges_when_the_grid_is_placed()
    {
        var grid = new HexGridCellProvider { Scale = new Vector3(2, 1, 3), EulerAngles = new Vector3(20, 30, 40) };

        var (left, right) = (grid.GetCellAtIndex(0).Vertices!, grid.GetCellAtIndex(1).Vertices!);

        // Corners 1 and 2 of a cell are corners 5 and 4 of the next. The uneven scale would part
        // them if centres and corners were not placed by the same transform.
        Near.Equal(left[1], right[5]);
        Near.Equal(left[2], right[4]);
    }

    [Theory]
    [InlineData(2, 3, 1, -4)]
    [InlineData(0, -1, 1, 0)]
    [InlineData(-2, -3, 0, 3)]
    public void Cube_coordinates_convert_both_ways(int column, int row, int x, int y)
    {
        // x is the column minus half the row, rounded down, and x + y + row is 0. Row -1 halves to
        // -1, not 0, so column 0 gives x = 1.
        Assert.Equal(new Vector3Int(x, y, row), HexGridCellProvider.ModelToCube((column, row)));
        Assert.Equal((column, row), HexGridCellProvider.CubeToModel(new Vector3Int(x, y, row)));
    }

    [Theory]
    [InlineData(0, 12)]
    [InlineData(2, 92)]
    [InlineData(6, 492)]
    public void A_sphere_has_twelve_pentagons_and_a_neighbour_across_every_edge(int quality, int nCell)
    {
        var sphere = new SphereCellProvider(quality);

        // The count is 10 * (quality + 1) squared + 2, so quality 2 gives 92.
        Assert.Equal(nCell, sphere.NCell);
        Assert.Equal(12, sphere.Cells.Count(cell => cell.Vertices!.Length == 5));
        Assert.All(sphere.Cells, cell => Assert.Equal(cell.Vertices!.Length, cell.neighbours!.Count));
    }

    [Fact]
    public void A_tunnel_wraps_its_columns_only_when_asked()
    {
        var tunnel = new TunnelCellProvider();

        Assert.Equal(160, tunnel.NCell);
        Assert.Equal([(0, 0), (0, 2), (1, 1)], Neighbours(tunnel.GetCellAtIndex(8)));
        // Wrapping adds column 7, the last of 8, as a neighbour of column 0.
        Assert.Equal([(0, 0), (0, 2), (1, 1), (7, 1)], Neighbours(tunnel.SetIsWrapping(true).GetCellAt(0, 1)));
        Assert.False(tunnel.TryGetCell(8, 0, out _));
        Assert.Throws<ArgumentException>(() => tunnel.SetNColumn(2).NCell);

        static IEnumerable<(int, int)> Neighbours(GridCell cell) => cell.neighbours.Select(other => (other.x, other.y));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Tunnel_cells_lie_on_the_wall_whenever_the_bottom_was_closed(bool closedFirst)
    {
        var tunnel = new TunnelCellProvider(4, 2) { CloseBottom = closedFirst };
        tunnel.Rebuild();
        tunnel.CloseBottom = true;

        var cell = tunnel.GetCellAt(0, 1);

        // The closed bottom takes index 0 and moves the wall cells up by one, even when it is
        // closed after a rebuild.
        Assert.Equal(1, tunnel.PosToIndex(0, 0));
        Near.Equal(new Vector3(0.25f, 0.25f, 0.75f), cell.Position);
        // The wall has 4 flat sides, 0.7071 wide, and 2 rows, 0.5 deep; the middle number, 0.6036,
        // is the mean of those two.
        Near.Equal(new Vector3(0.7071f, 0.6036f, 0.5f), cell.Extents);
        Near.Equal(new Vector3(0.7071f, 0.7071f, 0), cell.Rotation * Vector3.Up);
        Assert.True(tunnel.TryGetCell(new Vector3(1, 1, 1), out GridCell? nearest));
        Assert.Same(cell, nearest);
    }
}
