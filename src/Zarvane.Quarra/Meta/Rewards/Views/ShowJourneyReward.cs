using Zarvane.Common.Injection;

namespace Zarvane.Quarra.Meta.Rewards.Views;

/// <summary>Shows the first reward of the current bundle, and keeps showing it once the bundle is dropped.</summary>
public sealed class ShowJourneyReward : InjectableBehaviour
{
    public required DisplayReward displayReward;

    [Inject] private readonly RewardsModel _rewardsModel = null!;

    protected override void OnCreate()
    {
        base.OnCreate();
        _rewardsModel.Changed += Render;
        Render();
    }

    protected override void OnDestroy() => _rewardsModel.Changed -= Render;

    private void Render() => displayReward.SetData(_rewardsModel.GetCurrentRewards()?.FirstOrDefault());
}
