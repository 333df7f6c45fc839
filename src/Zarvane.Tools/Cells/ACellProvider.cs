using System.Diagnostics.CodeAnalysis;

namespace Zarvane.Tools.Cells;

/// <summary>Builds and owns a set of cells. A rebuild replaces every cell, and must set <see cref="NCell"/>.</summary>
public abstract class ACellProvider : Placeable
{
    private int _nCell;

    public virtual int NCell
    {
        get
        {
            Rebuild();
            return _nCell;
        }
        protected set => _nCell = value;
    }

    public abstract ACell GetCellAtIndex(int index);

    public virtual bool TryGetCell(Vector3 worldPos, [NotNullWhen(true)] out ACell? cell) =>
        DefaultTryGetCell(worldPos, out cell);

    /// <summary>Finds the cell with the nearest centre; among equally near ones, the first.</summary>
    public bool DefaultTryGetCell(Vector3 worldPos, [NotNullWhen(true)] out ACell? cell)
    {
        cell = null;
        var best = float.MaxValue;
        for (var i = 0; i < NCell; i++)
        {
            var candidate = GetCellAtIndex(i);
            var distance = Vector3.Distance(candidate.Position, worldPos);
            if (distance < best)
                (cell, best) = (candidate, distance);
        }

        return cell != null;
    }

    /// <summary>The crossable cells, in index order.</summary>
    public List<ACell> GetEmptyCells() => [.. Enumerable.Range(0, NCell).Select(GetCellAtIndex).Where(cell => cell.IsCrossable)];
}
