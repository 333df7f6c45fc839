namespace Zarvane.Quarra.Meta.Rewards.Views;

/// <summary>The place of a single reward on a card or a popup.</summary>
public sealed class DisplayReward : Behaviour
{
    public required RewardView rewardView;

    public void SetData(ARewardData? reward) => rewardView.SetData(reward);
}
