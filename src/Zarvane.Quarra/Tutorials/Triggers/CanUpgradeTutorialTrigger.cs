using Zarvane.Common.Injection;
using Zarvane.Quarra.Meta.Collectibles;
using Zarvane.Quarra.Meta.Inventory;
using Zarvane.Quarra.Meta.Progression;

namespace Zarvane.Quarra.Tutorials.Triggers;

/// <summary>Holds when the player can pay the next step of the collectible at home, or of the one about to be given.</summary>
public sealed class CanUpgradeTutorialTrigger : ProgressionTutorialTrigger
{
    [Inject] private readonly CollectiblesModel _collectiblesModel = null!;
    [Inject] private readonly CollectiblesService _collectiblesService = null!;

    protected override bool Holds(ProgressionModel progression)
    {
        if (progression.IsCollectibleUnlocked(_collectiblesModel.SavedCollectibleID))
            return _collectiblesService.CanUpgrade(_collectiblesModel.SavedCollectibleID);

        return _collectiblesModel.MilestoneToCollectible.Values.FirstOrDefault() is { upgradeSteps: [var first, ..] }
            && progression.GetCurrency(Currency.CompletionPoint) >= first.cost;
    }
}
