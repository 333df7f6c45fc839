using Zarvane.Quarra.Meta.Rewards;

namespace Zarvane.Quarra.Meta.Collectibles;

/// <summary>One piece of a collectible: its cost in the currency of its track, and what else it gives.</summary>
public readonly record struct UpgradeStep(int cost, RewardBundle? rewardBundle = null)
{
    public List<T> GetRewardsOfType<T>() where T : ARewardData => rewardBundle?.GetRewardsOfType<T>() ?? [];
}
