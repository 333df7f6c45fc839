/*
 * Adds a column, a row and a neighbour list that starts empty and is filled by BuildNeighbours.
 */
namespace Zarvane.Tools.Cells;

public sealed class GridCell(int x, int y, Vector3 position, Quaternion rotation, Vector3 extends)
    : Cell<GridCell>(position, rotation, extends)
{
    public readonly int x = x;
    public readonly int y = y;
    public List<GridCell> neighbours = [];

    public override List<GridCell> GetNeighboursInternal() => neighbours;
}
