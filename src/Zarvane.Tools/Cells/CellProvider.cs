/*
 * Adds typed access to a cell provider: a subclass supplies GetCellAtIndexInternal, and lookups by
 * index rebuild before calling it.
 */
using System.Diagnostics.CodeAnalysis;

namespace Zarvane.Tools.Cells;

public abstract class CellProvider<T> : ACellProvider where T : ACell
{
    public override T GetCellAtIndex(int index)
    {
        Rebuild();
        return GetCellAtIndexInternal(index);
    }

    /// <summary>
    /// Sealed so that a subclass overrides just the typed lookup and both give the same answer.
    /// </summary>
    public sealed override bool TryGetCell(Vector3 worldPos, [NotNullWhen(true)] out ACell? cell)
    {
        cell = TryGetCell(worldPos, out T? typed) ? typed : null;
        return cell != null;
    }

    public virtual bool TryGetCell(Vector3 worldPos, [NotNullWhen(true)] out T? cell)
    {
        // The cast holds because the candidates come from GetCellAtIndex, which returns T.
        cell = DefaultTryGetCell(worldPos, out var nearest) ? (T)nearest : null;
        return cell != null;
    }

    public new List<T> GetEmptyCells() => [.. base.GetEmptyCells().Cast<T>()];

    protected abstract T GetCellAtIndexInternal(int index);
}
