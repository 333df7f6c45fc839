namespace Zarvane.Tools.Cells;

/// <summary>A cell whose neighbours are of its own type <typeparamref name="T"/>.</summary>
public abstract class Cell<T> : ACell where T : Cell<T>
{
    protected Cell()
    {
    }

    protected Cell(Vector3 position, Quaternion rotation, Vector3 extents) : base(position, rotation, extents)
    {
    }

    /// <summary>The cell's own list, not a copy; null where the provider links no neighbours.</summary>
    public abstract List<T>? GetNeighboursInternal();

    public override List<ACell> GetNeighbours() => [.. GetNeighboursInternal() ?? []];
}
