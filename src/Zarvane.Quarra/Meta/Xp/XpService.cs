using Zarvane.Common.Injection;
using Zarvane.Quarra.Meta.Inventory;
using Zarvane.Quarra.Meta.Progression;
using Zarvane.Quarra.Meta.Rewards;

namespace Zarvane.Quarra.Meta.Xp;

/// <summary>Turns what is spent on collectibles into XP, and hands out the rewards of XP levels one by one.</summary>
[Singleton]
public sealed class XpService : Service
{
    [Inject] private readonly MetaSettingsModel _metaSettingsModel = null!;
    [Inject] private readonly ProgressionModel _progressionModel = null!;
    [Inject] private readonly ProgressionService _progressionService = null!;
    [Inject] private readonly RewardsService _rewardsService = null!;
    [Inject] private readonly XpModel _xpModel = null!;

    private XpSettings Settings => _metaSettingsModel.Settings.XpSettings;
    private int ReachedLevel => Settings.GetLevelFromXp(_progressionModel.Xp);

    public XpRewardState GetXpRewardState(int level)
    {
        if (level >= ReachedLevel)
            return XpRewardState.Locked;

        return level < _xpModel.LastClaimedLevel ? XpRewardState.Claimed : XpRewardState.Unlocked;
    }

    public bool IsAnyRewardClaimable() => GetXpRewardState(_xpModel.LastClaimedLevel) == XpRewardState.Unlocked;

    public bool TryClaimXpReward()
    {
        if (!IsAnyRewardClaimable())
            return false;

        // Saved together, so that a kill can neither repeat the reward nor lose it.
        using (_progressionService.SaveTogether())
        {
            var level = _xpModel.LastClaimedLevel;
            _rewardsService.Grant(Settings.GetRewardForLevel(level), RewardBundleOrigin.Xp);
            _progressionService.SetClaimedXpLevels(level + 1);
        }

        _xpModel.Dispatch();
        return true;
    }

    /// <summary>
    /// What the XP bar shows: the total XP over the total that completes the level, and a fill that reads the same. It stays
    /// full, on the reached level, until that level's reward is claimed, and on the last level once every one is.
    /// </summary>
    public (int Level, int Xp, int Threshold, float Progress) GetCurrentLevelInfo()
    {
        var xp = _progressionModel.Xp;
        var level = Math.Min(Math.Min(_xpModel.LastClaimedLevel, ReachedLevel), Settings.LevelsData.Levels.Length - 1);
        var threshold = Settings.GetXpFromLevel(level);
        return (level, xp, threshold, xp >= threshold ? 1f : Math.Max(xp, 0) / (float)threshold);
    }

    protected override Task InitializeInternal()
    {
        _progressionModel.CurrencyAdded += ProgressionModelOnCurrencyAdded;
        _progressionModel.XpChanged += ProgressionModelOnXpChanged;
        return Task.CompletedTask;
    }

    private void ProgressionModelOnCurrencyAdded(Currency currency, int amount)
    {
        if (amount < 0 && currency is Currency.CompletionPoint or Currency.SuperCompletionPoint)
            _progressionService.SetXp(int.CreateSaturating((long)_progressionModel.Xp - amount));
    }

    private void ProgressionModelOnXpChanged()
    {
        if (_xpModel.LastClaimedLevel != ReachedLevel)
            Log.Info("Level UP");
    }
}
