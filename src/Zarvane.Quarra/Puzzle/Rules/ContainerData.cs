using Newtonsoft.Json;
using Zarvane.Quarra.Puzzle.Modifiers;

namespace Zarvane.Quarra.Puzzle.Rules;

/// <summary>A stack of units. The rules, the perks and the views all share the same object.</summary>
[JsonObject(MemberSerialization.OptIn)]
public sealed class ContainerData
{
    [JsonProperty] public int maxCapacity;

    /// <summary>Bottom first.</summary>
    [JsonProperty] public List<ContentData> content = [];

    [JsonProperty] public ContainerModifier? modifier;

    private bool _finished;

    /// <summary>Whether it may be chosen as the source of a move.</summary>
    public bool CanTransfer => GetState() is not (ContainerState.Empty or ContainerState.Finished) && CanInteractModifier;

    public bool CanBeTransferredInto => GetState() is ContainerState.None or ContainerState.Empty && CanInteractModifier;

    public bool CanInteractModifier => modifier?.CanInteract() ?? true;

    /// <summary>The top unit. An empty container gives a plain unit of id 0, so test for emptiness first.</summary>
    public ContentData Top => content.Count > 0 ? content[^1] : default;

    /// <summary>Goes by raw ids: modifiers play no part.</summary>
    public ContainerState GetState()
    {
        if (_finished)
            return ContainerState.Finished;
        if (content.Count == 0)
            return ContainerState.Empty;
        if (content.Count != maxCapacity)
            return ContainerState.None;

        for (var i = 1; i < content.Count; i++)
        {
            if (content[i].id != content[0].id)
                return ContainerState.FullWithDifferentColor;
        }

        return ContainerState.FullWithSameColor;
    }

    public ContentData RemoveTop()
    {
        var top = content[^1];
        content.RemoveAt(content.Count - 1);
        return top;
    }

    public void AddTop(ContentData unit) => content.Add(unit);

    public bool HasContent(int id) => content.Exists(unit => unit.id == id);

    public void SetFinished(bool finished) => _finished = finished;

    public bool CheckIsfEligibleForWin() => GetState() == ContainerState.Finished;

    /// <summary>The raw ids from the bottom, each run written once: [2, 2, 3, 2] gives [2, 3, 2].</summary>
    public List<int> GetColorSequence()
    {
        var runs = new List<int>(content.Count);
        foreach (var unit in content)
        {
            if (runs.Count == 0 || runs[^1] != unit.id)
                runs.Add(unit.id);
        }

        return runs;
    }

    public HashSet<int> GetVisibleColors() => [.. content.Select(unit => unit.GetVisibleColor()).Where(color => color >= 0)];

    public void TryResolveModifier(LevelData level)
    {
        modifier?.TryResolve(level);
        foreach (var unit in content)
            unit.modifier?.TryResolve(level);
    }

    /// <summary>A deep copy as it would start a level: not finished, and with every modifier active.</summary>
    public ContainerData Clone() => new()
    {
        maxCapacity = maxCapacity,
        content = content.ConvertAll(unit => unit.Clone()),
        modifier = modifier?.Clone(),
    };

    public override string ToString()
    {
        var lockText = modifier is null ? "" : $"{modifier}, ";
        return $"maxCapacity: {maxCapacity}, {lockText}content: [{string.Concat(content.Select(unit => $"{unit}, "))}]";
    }
}
