namespace Zarvane.Tools.Cells;

/// <summary>Whether one step of a path may be taken.</summary>
public delegate bool ConditionalPath(ACell from, ACell to);

/// <inheritdoc cref="ConditionalPath"/>
public delegate bool ConditionalPath<T>(Cell<T> from, Cell<T> to) where T : Cell<T>;

/// <summary>Finds a path with the fewest steps through crossable cells, breadth first.</summary>
public sealed class Pathfinder
{
    public const int NoPath = -1;

    /// <summary>Writes the path backwards, from end to start, and returns its number of cells or <see cref="NoPath"/>.</summary>
    public int TryGetPathNonAlloc(ACell start, ACell end, ACell[] path, ConditionalPath? checker = null)
    {
        var cameFrom = Explore(start, cell => cell.GetNeighbours(), (from, to) => checker?.Invoke(from, to) ?? true);
        return WritePath(start, end, path, cameFrom);
    }

    /// <inheritdoc cref="TryGetPathNonAlloc(ACell, ACell, ACell[], ConditionalPath?)"/>
    public int TryGetPathNonAlloc<T>(T start, T end, ConditionalPath<T>? checker, T[] path) where T : Cell<T>
    {
        var cameFrom = Explore(start, cell => cell.GetNeighboursInternal(), (from, to) => checker?.Invoke(from, to) ?? true);
        return WritePath(start, end, path, cameFrom);
    }

    /// <summary>Maps every reachable cell to the cell it was first reached from.</summary>
    private static Dictionary<T, T> Explore<T>(T start, Func<T, List<T>?> neighboursOf, Func<T, T, bool> allows) where T : ACell
    {
        Dictionary<T, T> cameFrom = [];
        Queue<T> frontier = new([start]);
        while (frontier.TryDequeue(out var cell))
        {
            foreach (var next in neighboursOf(cell) ?? [])
            {
                if (!next.IsCrossable || cameFrom.ContainsKey(next) || !allows(cell, next))
                    continue;

                cameFrom[next] = cell;
                frontier.Enqueue(next);
            }
        }

        return cameFrom;
    }

    private static int WritePath<T>(T start, T end, T[] path, Dictionary<T, T> cameFrom) where T : ACell
    {
        var count = 0;
        for (var cell = end; cell != null; cell = cameFrom.GetValueOrDefault(cell))
        {
            path[count++] = cell;
            if (cell == start)
                return count;
        }

        return NoPath;
    }
}
