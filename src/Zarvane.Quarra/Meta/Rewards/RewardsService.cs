using Zarvane.Common.Injection;
using Zarvane.Quarra.Meta.Inventory;
using Zarvane.Quarra.Meta.Journey;
using Zarvane.Quarra.Meta.Progression;
using Zarvane.Quarra.Puzzle.Rules;

namespace Zarvane.Quarra.Meta.Rewards;

/// <summary>Puts reward bundles together and grants them at once; showing the gain comes later.</summary>
[Singleton]
public sealed class RewardsService : Service
{
    private const float GainDelaySeconds = 0.5f;

    [Inject] private readonly MetaSettingsModel _metaSettingsModel = null!;
    [Inject] private readonly ProgressionModel _progressionModel = null!;
    [Inject] private readonly ProgressionService _progressionService = null!;
    [Inject] private readonly JourneyModel _journeyModel = null!;
    [Inject] private readonly JourneyService _journeyService = null!;
    [Inject] private readonly RewardsModel _rewardsModel = null!;
    [Inject] private readonly CurrencyGainModel _currencyGainModel = null!;

    /// <summary>The video multiplier applies to the entries that match this one.</summary>
    private readonly CurrencyRewardData _comparer = new(Currency.SoftCurrency, 0);

    private RewardSettings Settings => _metaSettingsModel.Settings.RewardSettings;

    /// <summary>Grants the win of a level. Every difficulty pays the same.</summary>
    public void ComputeLevelRewards(int level)
    {
        var bundle = new RewardBundle();
        bundle.AddBundle(Settings.GetBaseWinRewardBundle(LevelDifficulty.Normal));
        if (!_progressionModel.HasFailedLevelOnce(level))
            bundle.AddBundle(Settings.firstTryWinRewardBundle);

        if (_journeyModel.IsLevelInsideWorld(level + 1))
            bundle.AddBundle(Settings.worldRewardBundle);

        Grant(bundle, RewardBundleOrigin.GameWin);
    }

    /// <summary>Grants and claims the milestone at a level, if there is one.</summary>
    public void ComputeJourneyRewards(int level)
    {
        if (!_journeyModel.TryGetMilestone(level, out var milestone))
            return;

        using var batch = _progressionService.SaveTogether();
        Grant(milestone.RewardBundle, RewardBundleOrigin.Journey);
        _journeyService.ClaimReward(level);
    }

    public void ComputeGameOverRewards() => Grant(Settings.gameOverRewardBundle, RewardBundleOrigin.GameOver);

    /// <summary>Makes a bundle the current one and grants it.</summary>
    public void Grant(RewardBundle bundle, RewardBundleOrigin origin)
    {
        _rewardsModel.SetRewardBundle(bundle, origin);
        ProcessRewards();
    }

    /// <summary>Grants the given entries, or those of the current bundle.</summary>
    public void ProcessRewards(List<ARewardData>? rewards = null)
    {
        using var batch = _progressionService.SaveTogether();
        foreach (var reward in rewards ?? _rewardsModel.GetCurrentRewards() ?? [])
            reward.Process();
    }

    /// <summary>Multiplies the coins of the current bundle, which is already granted, and grants the difference.</summary>
    public void ApplyRewardedVideoModifier()
    {
        if (_rewardsModel.RewardBundle is not { } bundle)
            return;

        var before = bundle.GetRewards();
        _rewardsModel.ApplyMultiplier(Settings.RewardedAddMultiplier, reward => reward.MatchType(_comparer));
        foreach (var (granted, multiplied) in before.Zip(bundle.GetRewards()))
        {
            var extra = multiplied.GetAmount() - granted.GetAmount();
            if (extra <= 0)
                continue;

            granted.SetAmount(extra);
            granted.Process();
            Log.Info($"add {extra}");
        }
    }

    /// <summary>Sends the currencies of the current bundle flying to their counters, and drops the bundle.</summary>
    public void ShowRewardGain()
    {
        if (_rewardsModel.GetCurrentRewards<CurrencyRewardData>() is [_, ..] rewards)
        {
            var gains = rewards.Select(reward => new CurrencyGainData(reward.AmountPair));
            _currencyGainModel.RequestCurrencyGain(GainDelaySeconds, [.. gains]);
        }

        CleanRewards();
    }

    public void CleanRewards() => _rewardsModel.SetRewardBundle(null, RewardBundleOrigin.None);

    protected override Task InitializeInternal()
    {
        ProcessUnClaimedRewards();
        return Task.CompletedTask;
    }

    /// <summary>A player who closed the game on the victory screen still gets the milestone they had reached.</summary>
    private void ProcessUnClaimedRewards()
    {
        Log.Info("ProcessUnClaimedRewards");
        using var batch = _progressionService.SaveTogether();
        foreach (var level in _progressionModel.Progression.unclaimedRewardsFromLevel)
        {
            Log.Info($"Unclaimed Reward: {level}");
            if (!_journeyModel.TryGetMilestone(level, out var milestone))
                continue;

            Log.Info($"Claim {level}");
            ProcessRewards(milestone.RewardBundle.GetRewards());
        }

        _journeyModel.LastSeenLevel = _progressionModel.Level;
        _progressionModel.ClearCurrencyBuffer();
        _progressionService.ClearUnclaimedRewards();
    }
}
