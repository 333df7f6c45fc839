using System.Text;
using Zarvane.Quarra.Puzzle.Modifiers;
using Zarvane.Quarra.Puzzle.Perks;

namespace Zarvane.Quarra.Puzzle.Rules;

/// <summary>
/// A container smaller than the finishing capacity, such as the one that an extra tube starts as, can never be finished:
/// whatever is parked there has to come out again. Parking a unit and taking it back is no progress, so moves into or out
/// of such a container are not judged one at a time: every position that they and the shifts between runs of one colour
/// reach is searched for a move that gets somewhere.
/// </summary>
public sealed partial class LevelProcessor
{
    /// <summary>Positions searched before the board is taken to be in play: a false dead end is worse than a missed one.</summary>
    private const int MostParkedPositions = 2000;

    private bool IsSmall(ContainerData container) => container.maxCapacity < _capacityToFinish;

    private bool IsParking(ContainerData from, ContainerData to) => IsSmall(from) || IsSmall(to);

    /// <summary>
    /// Searches the positions that the board reaches by moves that get nowhere. Any other move finishes a container, shows
    /// the player something new or changes the runs of a container that can be finished; none other can lead to a win.
    /// </summary>
    private bool CanParkingLeadOn()
    {
        HashSet<string> seen = [];
        return LeadsOn(seen);
    }

    private bool LeadsOn(HashSet<string> seen)
    {
        if (!seen.Add(PositionKey()))
            return false;
        if (seen.Count > MostParkedPositions)
            return true;

        List<(ContainerData From, ContainerData To)> stillMoves = [];
        foreach (var from in _level.containers)
        {
            foreach (var to in _level.containers)
            {
                if (CanTransferInto(from, to) != TransferState.Success)
                    continue;
                if (IsParking(from, to) ? IsParkingUseful(from, to) : IsUseful(from, to))
                    return true;
                stillMoves.Add((from, to));
            }
        }

        foreach (var (from, to) in stillMoves)
        {
            TryTransfer(from, to, resolveModifier: false, out var trial);
            var leadsOn = LeadsOn(seen);
            UndoProcessor.Undo(_level, trial);
            if (leadsOn)
                return true;
        }

        return false;
    }

    /// <summary>
    /// A move into or out of a small container gets somewhere when it finishes its target, or when it leaves a hidden unit
    /// on top of its source: the search does not reveal it, the game may.
    /// </summary>
    private bool IsParkingUseful(ContainerData from, ContainerData to)
    {
        TryTransfer(from, to, resolveModifier: false, out var trial);
        var isUseful = to.CheckIsfEligibleForWin() || from.content is [.., { modifier: HiddenModifier { IsActive: true } }];
        UndoProcessor.Undo(_level, trial);
        return isUseful;
    }

    /// <summary>What the rules see of the board: each unit's raw id and whether it is hidden, container by container.</summary>
    private string PositionKey()
    {
        var key = new StringBuilder();
        foreach (var container in _level.containers)
        {
            foreach (var unit in container.content)
                key.Append((char)('0' + unit.id)).Append(unit.GetVisibleColor() < 0 ? '?' : ' ');
            key.Append('|');
        }

        return key.ToString();
    }
}
