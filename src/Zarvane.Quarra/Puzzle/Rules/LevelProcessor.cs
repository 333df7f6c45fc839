using Zarvane.Quarra.Puzzle.Perks;

namespace Zarvane.Quarra.Puzzle.Rules;

/// <summary>The rules of the puzzle. They work in place on the containers of the level that is set.</summary>
public sealed partial class LevelProcessor
{
    private LevelData _level;
    private int _nContainerToFinish;
    private int _capacityToFinish;

    /// <summary>Takes a level and works out its goal. The first container's capacity is the one that finishes.</summary>
    public void SetLevel(LevelData level)
    {
        _level = level;
        for (var i = 0; i < level.containers.Length; i++)
        {
            foreach (var unit in level.containers[i].content)
                unit.modifier?.Initialize(i);
        }

        _capacityToFinish = level.containers[0].maxCapacity;
        _nContainerToFinish = level.GetAllColors().Values.Sum(nUnit => nUnit / _capacityToFinish);
    }

    public TransferState CanTransferInto(int fromID, int toID) =>
        CanTransferInto(_level.containers[fromID], _level.containers[toID]);

    public TransferState CanTransferInto(ContainerData from, ContainerData to)
    {
        if (from == to)
            return TransferState.SameContainer;

        var target = to.GetState();
        if (target is not (ContainerState.None or ContainerState.Empty))
            return TransferState.ToFull;

        var source = from.GetState();
        if (source == ContainerState.Empty)
            return TransferState.FromEmpty;
        if (source == ContainerState.Finished)
            return TransferState.FromFinished;
        if (!to.CanInteractModifier || !from.CanInteractModifier)
            return TransferState.LockedByModifier;

        var matches = target == ContainerState.Empty || from.Top.GetVisibleColor() == to.Top.GetVisibleColor();
        return matches ? TransferState.Success : TransferState.WrongColor;
    }

    public TransferState TryTransfer(int fromID, int toID, bool resolveModifiers, out TransferData transfer) =>
        TryTransfer(_level.containers[fromID], _level.containers[toID], resolveModifiers, out transfer);

    /// <summary>Pours the source's visible top run, as far as the target has room. A refused move changes nothing.</summary>
    public TransferState TryTransfer(ContainerData from, ContainerData to, bool resolveModifier, out TransferData transfer)
    {
        transfer = default;
        var result = CanTransferInto(from, to);
        if (result != TransferState.Success)
            return result;

        var color = from.Top.id;
        var nTransfer = 0;
        do
        {
            to.AddTop(from.RemoveTop());
            nTransfer++;
        }
        while (CanTransferInto(from, to) == TransferState.Success);

        if (IsContainerFinished(to))
            to.SetFinished(true);
        transfer = new TransferData(_level.GetContainerID(from), _level.GetContainerID(to), color, nTransfer);

        if (resolveModifier)
        {
            foreach (var container in _level.containers)
                container.TryResolveModifier(_level);
        }

        return TransferState.Success;
    }

    /// <summary>Whether a container has just become complete and is due to be marked finished.</summary>
    public bool IsContainerFinished(ContainerData to) =>
        to.GetState() == ContainerState.FullWithSameColor && to.maxCapacity == _capacityToFinish;

    /// <summary>Judges the level and leaves it exactly as it was.</summary>
    public GameLevelState CheckGameResult()
    {
        if (_level.containers.Count(container => container.CheckIsfEligibleForWin()) == _nContainerToFinish)
            return GameLevelState.Win;

        var canPark = false;
        foreach (var from in _level.containers)
        {
            foreach (var to in _level.containers)
            {
                if (CanTransferInto(from, to) != TransferState.Success)
                    continue;
                if (IsParking(from, to))
                    canPark = true;
                else if (IsUseful(from, to))
                    return GameLevelState.Playing;
            }
        }

        if (_level.containers.Any(CanPourOffTopRun))
            return GameLevelState.Playing;
        return canPark && CanParkingLeadOn() ? GameLevelState.Playing : GameLevelState.Locked;
    }

    public static bool IsSequenceMatched(List<int> a, List<int> b) => a.SequenceEqual(b);

    /// <summary>
    /// Tries a legal move. One that only shifts units between two runs of a colour gets the player nowhere, unless it
    /// finishes its target (a merged colour has more units than a container holds, so a shift can complete one), or it
    /// uncovers a hidden unit under a run of its own colour, which the raw ids alone do not show, or its source is a
    /// container that a level started full of one colour: pouring back refills it, and only a refill finishes it.
    /// </summary>
    private bool IsUseful(ContainerData from, ContainerData to)
    {
        if (IsContainerFinished(from))
            return true;

        var before = (from.GetColorSequence(), to.GetColorSequence(), GetShownSequence(from), GetShownSequence(to));

        TryTransfer(from, to, resolveModifier: false, out var trial);
        var isFinishing = to.CheckIsfEligibleForWin();
        var isSame = IsSequenceMatched(before.Item1, from.GetColorSequence())
            && IsSequenceMatched(before.Item2, to.GetColorSequence())
            && IsSequenceMatched(before.Item3, GetShownSequence(from))
            && IsSequenceMatched(before.Item4, GetShownSequence(to));
        UndoProcessor.Undo(_level, trial);

        return isFinishing || !isSame;
    }

    /// <summary>
    /// Whether the source's top run fits, in several moves, into the other containers that take it (a container too small
    /// to finish only holds units for a while, and is left to <see cref="CanParkingLeadOn"/>). Each move alone then
    /// only shifts units between runs of one colour, but the last one uncovers what lies under the run. Moving units
    /// among those others leaves their room as it is, so this is the only way such shifts lead anywhere.
    /// </summary>
    private bool CanPourOffTopRun(ContainerData from)
    {
        if (!from.CanTransfer)
            return false;

        var color = from.Top.GetVisibleColor();
        var run = from.content.Count - from.content.FindLastIndex(unit => unit.GetVisibleColor() != color) - 1;
        var room = 0;
        foreach (var to in _level.containers)
        {
            if (CanTransferInto(from, to) == TransferState.Success && !IsSmall(to))
                room += to.maxCapacity - to.content.Count;
        }

        return run <= room;
    }

    /// <summary>The colours that the player sees from the bottom, each run written once: a hidden run shows as one.</summary>
    private static List<int> GetShownSequence(ContainerData container)
    {
        var runs = new List<int>(container.content.Count);
        foreach (var unit in container.content)
        {
            if (runs.Count == 0 || runs[^1] != unit.GetVisibleColor())
                runs.Add(unit.GetVisibleColor());
        }

        return runs;
    }
}
