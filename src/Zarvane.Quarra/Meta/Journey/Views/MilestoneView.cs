using Zarvane.Common.Injection;
using Zarvane.Engine.Text;
using Zarvane.Quarra.Meta.Progression;
using Zarvane.Quarra.Meta.Rewards;
using Zarvane.Quarra.Meta.Rewards.Views;

namespace Zarvane.Quarra.Meta.Journey.Views;

/// <summary>A milestone on the journey's map: its level, its first reward, and whether that has been reached.</summary>
public abstract class MilestoneView<T> : InjectableBehaviour where T : JourneyMilestoneData
{
    public required RewardView rewardView;
    public required Label levelLabel;

    /// <summary>The level's mark on the gauge, which the journey's cursor hides where it would cover part of it.</summary>
    public SceneObject? stopMarker;
    public SceneObject? claimedMarker;
    public SceneObject? notClaimedMarker;
    public SceneObject? lockedMarker;

    [Inject] private readonly ProgressionModel _progressionModel = null!;
    [Inject] private readonly RewardsModel _rewardsModel = null!;

    /// <summary>Raised with the markers, for what a marker cannot swap: the colour of a text.</summary>
    public event Action<bool>? onClaimedShown;

    public T? Data { get; private set; }

    public int Level { get; private set; }

    public virtual void SetData(T data, int level)
    {
        (Data, Level) = (data, level);
        if (data.RewardBundle.GetRewards() is not [var reward, ..])
            throw new InvalidOperationException($"Level {level} reward bundle empty");

        rewardView.SetData(reward);
        levelLabel.Text = $"{level}";
        RenderRewardState();
    }

    public virtual void SetRewardState(RewardState state)
    {
        claimedMarker?.SetActive(state == RewardState.Claimed);
        notClaimedMarker?.SetActive(state is RewardState.Locked or RewardState.Claimable);
        lockedMarker?.SetActive(state == RewardState.Locked);
        onClaimedShown?.Invoke(state == RewardState.Claimed);
    }

    // The claim is saved the moment the milestone is granted; the player has collected it once its popup is confirmed.
    private bool IsBeingCollected =>
        _rewardsModel is { Origin: RewardBundleOrigin.Journey, RewardBundle: { } bundle } && bundle == Data?.RewardBundle;

    protected override void OnStart()
    {
        _progressionModel.ProgressionChanged += RenderRewardState;
        _rewardsModel.Changed += RenderRewardState;
    }

    protected override void OnDestroy()
    {
        _progressionModel.ProgressionChanged -= RenderRewardState;
        _rewardsModel.Changed -= RenderRewardState;
    }

    private void RenderRewardState()
    {
        var state = _progressionModel.GetRewardState(Level);
        SetRewardState(state == RewardState.Claimed && IsBeingCollected ? RewardState.Claimable : state);
    }
}
