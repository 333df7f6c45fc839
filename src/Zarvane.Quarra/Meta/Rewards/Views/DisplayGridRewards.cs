using Zarvane.Engine.Tweens;

namespace Zarvane.Quarra.Meta.Rewards.Views;

/// <summary>Sorts rewards into containers by kind and pops them in one by one: the fewer, the larger.</summary>
public sealed class DisplayGridRewards : DisplayRewards
{
    private const float CountAtMinScale = 5f;

    public RewardContainer[] rewardContainers = [];
    public required RewardContainer fallback;
    public Ease ease;
    public float delayBetweenRewards = 0.3f;
    public float popDuration = 0.5f;
    public float minScale = 2f;
    public float maxScale = 3f;

    protected override void Build(List<ARewardData> rewards)
    {
        // With the default scales, one reward gives 3 - 0.2 = 2.8, and five give 2.
        var scale = Scalar.Lerp(maxScale, minScale, rewards.Count / CountAtMinScale);
        var sequence = new Sequence(Object);
        foreach (var (index, reward) in rewards.Index())
        {
            // Starts at zero scale so that a reward stays invisible until its delayed pop begins.
            var view = CreateReward(reward).Scaled(0f);
            // Delays grow with the index: by default the third reward starts at 0.6 seconds and
            // ends at 1.1.
            sequence.Join(view.Transform.ScaleTo(scale, popDuration).Eased(ease).Delayed(delayBetweenRewards * index));
        }

        // Runs after the views are created, since the child counts decide which containers stay
        // visible.
        foreach (var group in rewardContainers.Append(fallback))
            group.container.SetActive(group.container.Children.Count > 0);
    }

    protected override RewardView CreateReward(ARewardData reward)
    {
        // The first matching container wins, so their order matters when several accept the same
        // reward.
        var group = Array.Find(rewardContainers, candidate => candidate.Match(reward)) ?? fallback;
        return CreateRewardIn(group.container, reward, group.overrideReward);
    }
}
