namespace Zarvane.Quarra.Puzzle.Rules;

/// <summary>A level. Copies share the containers; <see cref="Clone"/> does not.</summary>
public struct LevelData(ContainerData[] containers, LevelDifficulty difficulty = LevelDifficulty.Normal)
{
    /// <summary>A container's index here is its id in moves, views and the undo history.</summary>
    public ContainerData[] containers = containers;

    public LevelDifficulty Difficulty { get; } = difficulty;

    public readonly bool IsEmpty => containers is null or [];

    private readonly IEnumerable<ContentData> Units => containers.SelectMany(container => container.content);

    public readonly LevelData Clone() => new(Array.ConvertAll(containers, container => container.Clone()), Difficulty);

    /// <summary>The number of units of each raw id, in order of first appearance.</summary>
    public readonly OrderedDictionary<int, int> GetAllColors() => new(Units.CountBy(unit => unit.id));

    /// <summary>The raw ids of which no unit is hidden, each once, in order of first appearance.</summary>
    public readonly List<int> GetVisibleColors()
    {
        var hidden = Units.Where(unit => unit.GetVisibleColor() < 0).Select(unit => unit.id);
        return [.. Units.Select(unit => unit.id).Except(hidden)];
    }

    /// <summary>The index of that very object, or -1.</summary>
    public readonly int GetContainerID(ContainerData container) => Array.IndexOf(containers, container);

    /// <summary>Lets every container's lock look again at what is finished, as each one does after a move.</summary>
    public readonly void ResolveContainerModifiers()
    {
        foreach (var container in containers)
            container.modifier?.TryResolve(this);
    }

    public override readonly string ToString() =>
        "LevelData : \n" + string.Concat((containers ?? []).Select(container => $"{container} \n"));
}
