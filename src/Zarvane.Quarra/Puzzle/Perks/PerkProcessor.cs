using Zarvane.Common.Injection;
using Zarvane.Quarra.Meta.Inventory;
using Zarvane.Quarra.Puzzle.Rules;

namespace Zarvane.Quarra.Puzzle.Perks;

/// <summary>One perk, for the length of one level.</summary>
public abstract class PerkProcessor : IDisposable
{
    [Inject] protected readonly GameLevelModel model = null!;

    protected PerkProcessor()
    {
        Injector.Instance.Resolve(this);
        model.Transfer += ModelOnTransfer;
    }

    public abstract Currency PerkType { get; }

    /// <summary>Whether another level has taken the place of this processor's.</summary>
    protected bool IsReplaced { get; private set; }

    public abstract bool CanProcess();

    /// <summary>Starts the perk and announces it, when it can be used. The task ends with the perk.</summary>
    public Task TryProcess()
    {
        if (!CanProcess())
            return Task.CompletedTask;

        var process = Process();
        model.DispatchPerkUsage(PerkType);
        return process;
    }

    public void Dispose()
    {
        IsReplaced = true;
        model.Transfer -= ModelOnTransfer;
    }

    protected abstract Task Process();

    protected virtual void ModelOnTransfer(TransferData data, TransferType type)
    {
    }
}
