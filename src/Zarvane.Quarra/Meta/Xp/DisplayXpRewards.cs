using Zarvane.Common.Injection;
using Zarvane.Quarra.Meta.Rewards;
using Zarvane.Quarra.Meta.Rewards.Views;

namespace Zarvane.Quarra.Meta.Xp;

/// <summary>Lists what has just been granted, in the popup that announces it.</summary>
public sealed class DisplayXpRewards : InjectableBehaviour
{
    public required DisplayRewards displayRewards;

    [Inject] private readonly RewardsModel _rewardsModel = null!;

    protected override void OnStart() => displayRewards.SetData(_rewardsModel.GetCurrentRewards());
}
