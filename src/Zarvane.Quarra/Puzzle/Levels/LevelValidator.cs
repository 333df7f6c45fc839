using Zarvane.Quarra.Puzzle.Rules;

namespace Zarvane.Quarra.Puzzle.Levels;

/// <summary>
/// Refuses a level that the rules or the containers' skins could not cope with, or, before it is started, one that cannot
/// be won. Boards for lessons and tests may leave colours unfinished, so reading a level does not ask for that.
/// </summary>
public static class LevelValidator
{
    /// <summary>The most units that the liquid shader can draw in one container.</summary>
    public const int MaxCapacity = 16;

    /// <param name="level">Handed back when it is sound.</param>
    /// <param name="source">Names the level's file in the error.</param>
    /// <exception cref="InvalidDataException">The level cannot be played.</exception>
    public static LevelData Validate(LevelData level, string source)
    {
        if (level.IsEmpty)
            throw new InvalidDataException($"{source}: the level has no containers.");

        for (var i = 0; i < level.containers.Length; i++)
        {
            if (FindFault(level.containers[i]) is { } fault)
                throw new InvalidDataException($"{source}: container {i} {fault}.");
        }

        return level;
    }

    /// <summary>
    /// A level is won when every colour fills whole containers of the first container's size, so each colour must come
    /// in whole such fills, and there must be as many containers of that size as fills.
    /// </summary>
    /// <exception cref="InvalidDataException">The level cannot be won.</exception>
    public static LevelData ValidateColors(LevelData level, string source)
    {
        if (level.IsEmpty)
            throw new InvalidDataException($"{source}: the level has no containers.");

        var size = level.containers[0].maxCapacity;
        var fills = 0;
        foreach (var (id, count) in level.GetAllColors())
        {
            if (count % size != 0)
                throw new InvalidDataException($"{source}: colour {id} has {count} units, which cannot fill containers of {size}.");
            fills += count / size;
        }

        if (fills > level.containers.Count(container => container.maxCapacity == size))
            throw new InvalidDataException($"{source}: there are fewer containers of {size} than colours to fill them.");
        return level;
    }

    private static string? FindFault(ContainerData? container) => container switch
    {
        null => "is missing",
        { content: null } => "has no content list",
        { maxCapacity: < 1 } => "needs a capacity of at least 1",
        { maxCapacity: > MaxCapacity } => $"has room for more than {MaxCapacity} units",
        _ when container.content.Count > container.maxCapacity => "holds more units than its capacity",
        _ when container.content.Exists(unit => unit.id < 0) => "holds a unit with a negative id",
        _ => null,
    };
}
