/*
 * Stores the polygon cells that a derived provider hands to SetCells during its rebuild.
 */
using Zarvane.Tools.Cells;

namespace Zarvane.Meshes.Cells;

/// <typeparam name="T">The provider itself.</typeparam>
public abstract class PolygonCellProvider<T> : CellProvider<PolygonCell> where T : PolygonCellProvider<T>
{
    /// <summary>As of the last rebuild.</summary>
    public PolygonCell[] Cells { get; private set; } = [];

    protected override PolygonCell GetCellAtIndexInternal(int index) => Cells[index];

    protected void SetCells(IEnumerable<Vector3[]> outlines)
    {
        // Runs the outline query once; NCell must follow the new array's length.
        Cells = [.. outlines.Select(outline => new PolygonCell(outline))];
        NCell = Cells.Length;
    }
}
