using Zarvane.Quarra.Puzzle.Rules;

namespace Zarvane.Quarra.Puzzle.Views;

/// <summary>One move as the animations see it. Fills are shares of each container's own capacity.</summary>
public readonly record struct TransferView
{
    /// <summary>Made after the move has changed both containers' data.</summary>
    public TransferView(
        ContainerHandler from,
        ContainerHandler to,
        int color,
        int nTransfer,
        float duration,
        int concurrentIndex,
        TransferType type)
    {
        From = from;
        To = to;
        Color = color;
        NTransfer = nTransfer;
        ConcurrentIndex = concurrentIndex;
        FromStart = Fill(from.Data, nTransfer);
        FromEnd = Fill(from.Data, 0);
        ToStart = Fill(to.Data, -nTransfer);
        ToEnd = Fill(to.Data, 0);
        Duration = duration;
        Type = type;
    }

    public ContainerHandler From { get; }
    public ContainerHandler To { get; }
    public int Color { get; }
    public int NTransfer { get; }

    /// <summary>How many pours were already running into the target when this one started.</summary>
    public int ConcurrentIndex { get; }

    public float FromStart { get; }
    public float FromEnd { get; }
    public float ToStart { get; }
    public float ToEnd { get; }
    public float Duration { get; }
    public TransferType Type { get; }

    public override string ToString() =>
        $"{Type} from : [{From} , start : {FromStart}, end : {FromEnd}] to : [{To} , start : {ToStart}, end : {ToEnd}]";

    private static float Fill(ContainerData data, int extraUnits) => (data.content.Count + extraUnits) / (float)data.maxCapacity;
}
