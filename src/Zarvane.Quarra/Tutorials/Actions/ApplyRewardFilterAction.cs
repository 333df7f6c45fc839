using Zarvane.Common.Injection;
using Zarvane.Quarra.Meta.Inventory;
using Zarvane.Quarra.Meta.Rewards;
using Zarvane.Tutorial.Actions;

namespace Zarvane.Quarra.Tutorials.Actions;

/// <summary>Leaves currencies out of the rewards from now on, until another filter replaces this one.</summary>
public sealed class ApplyRewardFilterAction : InstantAction
{
    public Currency[] currenciesExcluded = [];

    [Inject] private readonly RewardsModel _rewardsModel = null!;

    protected override bool RunsInReplay => false;

    protected override void Run() => _rewardsModel.SetFilter(Predicate);

    private bool Predicate(ARewardData? rewardData) =>
        rewardData is not CurrencyRewardData reward || !currenciesExcluded.Contains(reward.AmountPair.currency);
}
