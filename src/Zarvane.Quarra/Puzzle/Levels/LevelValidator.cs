using Zarvane.Quarra.Puzzle.Rules;

namespace Zarvane.Quarra.Puzzle.Levels;

/// <summary>Refuses a level that the rules or the containers' skins could not cope with.</summary>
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
