using Zarvane.Quarra.Meta.Inventory;
using Zarvane.Quarra.Puzzle.Rules;

namespace Zarvane.Quarra.Puzzle.Perks;

/// <summary>Adds room for one unit: grows the last container to the first one's size, then starts another.</summary>
public sealed class AddContainerProcessor : PerkProcessor
{
    public override Currency PerkType => Currency.AddContainer;

    public override bool CanProcess() => true;

    protected override Task Process()
    {
        var level = model.LevelData;
        var last = level.containers[^1];
        if (last.maxCapacity == level.containers[0].maxCapacity)
            level.containers = [.. level.containers, new ContainerData { maxCapacity = 1 }];
        else
            last.maxCapacity++;

        model.SetLevelData(level);
        return Task.CompletedTask;
    }
}
