/*
 * Checks how many cells a 3D grid gets, where they lie and which object counts it refuses.
 * Divisions left unset are worked out by GetLayoutOrder and stored in the layout, so a test reads
 * them after that call.
 */
using Zarvane.Tools.Layouts;

namespace Zarvane.Tools.Tests.Layouts;

public sealed class GridLayout3DTests
{
    [Theory]
    [InlineData(10, false, 3, 2, 2)]
    [InlineData(27, false, 3, 3, 3)]
    [InlineData(125, false, 5, 5, 5)]
    [InlineData(10, true, 4, 1, 3)]
    public void Free_axes_grow_toward_a_cube(int nObject, bool isFlat, int x, int y, int z)
    {
        // Ten objects get 3 x 2 x 2 = 12 cells, or 4 x 1 x 3 when Y is pinned. The exact cubes 27
        // and 125 must not gain a spare layer.
        var layout = isFlat ? new GridLayout3D().SetNYDivision(1) : new GridLayout3D();

        Assert.Equal(nObject, layout.GetLayoutOrder(nObject).Length);
        Assert.Equal(new Vector3Int(x, y, z), layout.divisions);
    }

    [Fact]
    public void Cells_of_a_given_size_are_centred_on_the_origin()
    {
        var placements = new GridLayout3D().SetDivisions(new(3, 2, 1)).GetLayoutOrder(6);

        // Unit cells with a gap of 0.1 lie 1.1 apart, so two rows sit at ±0.55 and three columns
        // at -1.1, 0 and 1.1. Y advances before X.
        Near.Equal(new(-1.1f, -0.55f, 0), placements[0].Translation);
        Near.Equal(new(-1.1f, 0.55f, 0), placements[1].Translation);
    }

    [Fact]
    public void Fitted_cells_fill_the_unit_box_less_its_padding()
    {
        var layout = new GridLayout3D().SetDivisions(new(2, 1, 1)).SetFitSize(true).SetPadding(new() { paddingBottom = 0.2f });

        var first = layout.GetLayoutOrder(2)[0];

        // Two columns and a gap of a tenth of a cell share the width, giving 1 / 2.1. The bottom
        // padding leaves a height of 0.8 and lifts the centre by 0.1.
        Near.Equal(new(1 / 2.1f, 0.8f, 1), first.LossyScale);
        Near.Equal(new(-0.2619f, 0.1f, 0), first.Translation);
    }

    [Theory]
    [InlineData(2, 9, "Too many objects (9) for capacity (8)")]
    [InlineData(0, 1, "Too many objects (1) for capacity (0)")]
    [InlineData(2, 0, "nObject (0) must be greater than 0")]
    public void An_impossible_count_is_refused(int nColumn, int nObject, string message)
    {
        var layout = new GridLayout3D().SetDivisions(new(nColumn, 2, 2));

        // Comparing the start leaves room for the parameter name that ArgumentException may append
        // to its message.
        Assert.StartsWith(message, Assert.Throws<ArgumentException>(() => layout.GetLayoutOrder(nObject)).Message);
    }
}
