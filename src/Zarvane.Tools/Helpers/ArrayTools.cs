/*
 * Swaps each cell with the one opposite through the centre.
 */
namespace Zarvane.Tools.Helpers;

public static class ArrayTools
{
    /// <summary>Turns a grid upside down, in place.</summary>
    public static void Rotate180<T>(T[,] array)
    {
        var (rows, columns) = (array.GetLength(0), array.GetLength(1));
        // Each swap settles two cells, and the middle of an odd count stays. In a 2 by 3 grid, i =
        // 1 swaps [0, 1] with [1, 1].
        for (var i = 0; i < array.Length / 2; i++)
        {
            var (row, column) = Math.DivRem(i, columns);
            ref var opposite = ref array[rows - 1 - row, columns - 1 - column];
            (array[row, column], opposite) = (opposite, array[row, column]);
        }
    }
}
