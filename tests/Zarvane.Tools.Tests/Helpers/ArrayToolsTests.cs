/*
 * Numbers the cells in reading order and expects the count reversed after an in-place half turn,
 * with a middle cell, a middle row or no cells too.
 */
using Zarvane.Tools.Helpers;

namespace Zarvane.Tools.Tests.Helpers;

public sealed class ArrayToolsTests
{
    [Theory]
    [InlineData(3, 3)]
    [InlineData(2, 5)]
    [InlineData(1, 4)]
    [InlineData(0, 3)]
    public void Half_a_turn_reverses_the_reading_order(int rows, int columns)
    {
        var grid = new int[rows, columns];
        for (var i = 0; i < grid.Length; i++)
            grid[i / columns, i % columns] = i;

        ArrayTools.Rotate180(grid);

        Assert.Equal(Enumerable.Range(0, grid.Length).Reverse(), grid.Cast<int>());
    }
}
