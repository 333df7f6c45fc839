using Zarvane.Quarra.Meta.Inventory;
using Zarvane.Quarra.Puzzle.Rules;

namespace Zarvane.Quarra.Puzzle.Perks;

/// <summary>Takes moves back, as far as the level's start. What a move revealed or unlocked stays so.</summary>
public sealed class UndoProcessor : PerkProcessor
{
    private readonly Stack<TransferData> _transfers = [];

    public override Currency PerkType => Currency.Undo;

    /// <summary>Puts the units of a move back on its source.</summary>
    public static void Undo(LevelData data, TransferData transfer)
    {
        var from = data.containers[transfer.FromID];
        var to = data.containers[transfer.ToID];
        for (var i = 0; i < transfer.NTransfer; i++)
            from.AddTop(to.RemoveTop());
        to.SetFinished(false);
    }

    public override bool CanProcess() => _transfers.Count > 0;

    protected override Task Process()
    {
        var transfer = _transfers.Pop();
        Undo(model.LevelData, transfer);

        // Refilling is a completing move: the source is full of one colour again when a merge has recoloured it since.
        var source = model.LevelData.containers[transfer.FromID];
        if (model.LevelProcessor.IsContainerFinished(source))
        {
            source.SetFinished(true);

            // A lock that waits for this colour opens as after a move that finishes; nothing else that a move resolves does.
            model.LevelData.ResolveContainerModifiers();
        }

        model.DispatchTransfer(transfer.Reverse(), TransferType.Undo);
        return Task.CompletedTask;
    }

    protected override void ModelOnTransfer(TransferData data, TransferType type)
    {
        if (type != TransferType.Undo)
            _transfers.Push(data);
    }
}
