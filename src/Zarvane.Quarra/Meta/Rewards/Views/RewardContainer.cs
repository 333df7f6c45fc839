namespace Zarvane.Quarra.Meta.Rewards.Views;

/// <summary>The part of a grid that takes the rewards of certain kinds.</summary>
public sealed class RewardContainer
{
    public string name = "";
    public required SceneObject container;

    /// <summary>Replaces the grid's own template.</summary>
    public Func<RewardView>? overrideReward;

    /// <summary>A sample of each kind; the amounts do not matter.</summary>
    public ARewardData[] rewardsData = [];

    public bool Match(ARewardData reward) => rewardsData.Any(sample => sample.MatchType(reward));
}
