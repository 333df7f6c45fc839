/*
 * Takes cell outlines from GeodicCells, then links the cells that touch.
 */
using Zarvane.Meshes.Solids;

namespace Zarvane.Meshes.Cells;

/// <summary>Pentagons and hexagons that tile a sphere of diameter 1 at the origin, whatever the placement.</summary>
public sealed class SphereCellProvider(int quality = 2) : PolygonCellProvider<SphereCellProvider>
{
    protected override void RebuildInternal()
    {
        SetCells(GeodicCells.Outlines(quality));

        // Corners are matched by equal position, so cells become neighbours only where their
        // corner values agree exactly.
        var cellsAtCorner = Cells
            .SelectMany((cell, index) => cell.Vertices!.Select(corner => (Corner: corner, Index: index)))
            .ToLookup(entry => entry.Corner, entry => entry.Index);
        foreach (var cell in Cells)
        {
            // Two cells that share an edge meet at two corners, hence Distinct.
            var touching = cell.Vertices!.SelectMany(corner => cellsAtCorner[corner]).Distinct().Order();
            cell.neighbours = [.. touching.Select(index => Cells[index]).Where(other => other != cell)];
        }
    }
}
