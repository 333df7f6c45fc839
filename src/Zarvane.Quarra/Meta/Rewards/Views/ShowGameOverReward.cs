/*
 * Reads the game-over bundle once, at start, and shows only its first reward.
 */
using Zarvane.Common.Injection;

namespace Zarvane.Quarra.Meta.Rewards.Views;

/// <summary>Shows the consolation for giving up a level.</summary>
public sealed class ShowGameOverReward : InjectableBehaviour
{
    public required RewardView rewardView;

    [Inject] private readonly MetaSettingsModel _metaSettingsModel = null!;

    protected override void OnStart()
    {
        var rewards = _metaSettingsModel.Settings.RewardSettings.gameOverRewardBundle.GetRewards();
        // An empty bundle hides the view's object; SetData then receives null and changes nothing.
        rewardView.Object.SetActive(rewards.Count > 0);
        rewardView.SetData(rewards.FirstOrDefault());
    }
}
