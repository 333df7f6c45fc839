using Zarvane.Common.Injection;
using Zarvane.Quarra.Meta.Inventory;
using Zarvane.Quarra.Meta.Journey;
using Zarvane.Quarra.Meta.Progression;
using Zarvane.Quarra.Meta.Rewards;

namespace Zarvane.Quarra.Meta.Collectibles;

/// <summary>The rules of unlocking and upgrading collectibles. Starts after the journey, whose worlds give them.</summary>
[Singleton]
public sealed class CollectiblesService : Service
{
    [Inject] private readonly ProgressionService _progressionService = null!;
    [Inject] private readonly JourneyModel _journeyModel = null!;
    [Inject] private readonly ProgressionModel _progressionModel = null!;
    [Inject] private readonly CollectiblesModel _collectiblesModel = null!;
    [Inject] private readonly RewardsService _rewardsService = null!;

    /// <summary>The number of steps taken; -1 for a locked or unknown collectible.</summary>
    public int GetCollectibleLevel(int id) => _collectiblesModel.GetCollectibleData(id) is { } collectible
        ? Math.Min(_progressionModel.GetCollectibleLevel(id), collectible.TotalUpgradeCount)
        : -1;

    public CollectibleState GetCollectibleState(int id)
    {
        if (_collectiblesModel.GetCollectibleData(id) is not { } collectible)
            return CollectibleState.None;

        if (!_progressionModel.IsCollectibleUnlocked(id))
            return CollectibleState.Locked;

        var level = GetCollectibleLevel(id);
        if (level < collectible.NormalUpgradeCount)
            return CollectibleState.Upgradable;

        return level < collectible.TotalUpgradeCount ? CollectibleState.SuperUpgradable : CollectibleState.Full;
    }

    /// <summary>The price of the next step; all zero when there is none.</summary>
    public CurrencyAmountPair GetUpgradePrice(int id) => GetTrack(id)?.Price ?? default;

    /// <summary>The next step; an empty one when there is none.</summary>
    public UpgradeStep GetUpgradeStep(int id) => GetTrack(id)?.NextStep ?? default;

    /// <summary>How much of the current track is paid for; all zero when the collectible is on neither.</summary>
    public (int Spent, int Total, Currency Currency) GetNextRewardInfo(int id) => GetTrack(id) is { } track
        ? (track.Steps.Take(track.Taken).Sum(step => step.cost), track.Steps.Sum(step => step.cost), track.Currency)
        : default;

    public bool CanUpgrade(int id) =>
        GetTrack(id) is { } track && _progressionModel.Progression.HasEnought(track.Currency, track.NextStep.cost);

    public bool IsAnyUpgradeAvailable() =>
        _collectiblesModel.MilestoneToCollectible.Values.Any(collectible => CanUpgrade(collectible.id));

    /// <summary>Pays for the next step and takes it. A step with rewards leaves them as the current bundle.</summary>
    public bool TryUpgradeCollectible(int id)
    {
        using var batch = _progressionService.SaveTogether();
        if (GetTrack(id) is not { } track || !_progressionService.TryAddCurrency(track.Currency, -track.NextStep.cost))
            return false;

        if (track.NextStep.rewardBundle is { HasRewards: true } bundle)
        {
            Log.Info($"process rewards{bundle}");
            _rewardsService.Grant(bundle, RewardBundleOrigin.Upgrade);
        }

        _progressionService.UpgradeCollectible(id);
        _collectiblesModel.Dispatch();
        _collectiblesModel.DispatchUpgrade(id, track.Price);
        return true;
    }

    /// <summary>Unlocks a collectible and selects it.</summary>
    public void UnlockCollectible(int id)
    {
        _progressionService.UnlockCollectible(id);
        _collectiblesModel.SetSavedCollectible(id);
    }

    public void UnlockCollectible(CollectibleData collectible) => UnlockCollectible(collectible.id);

    protected override Task InitializeInternal()
    {
        var collectibles = new OrderedDictionary<WorldMilestoneDataSo, CollectibleData>();
        foreach (var span in _journeyModel.MilestonesCollection)
        {
            if (span.world is null)
                continue;

            if (span.world.data.RewardBundle.GetRewards() is not [CollectibleRewardData reward, ..])
                throw new InvalidOperationException($"The first reward of the world {span.name} is not a collectible.");

            collectibles.Add(span.world, reward.Collectible.data);
        }

        _collectiblesModel.SetMilestoneToCollectible(collectibles);
        RepairSelection();
        return Task.CompletedTask;
    }

    /// <summary>The selection is a preference and ownership is in the save file, so the two can disagree.</summary>
    public void RepairSelection()
    {
        if (_collectiblesModel.SavedCollectibleID < 0)
        {
            var firstOwned = _progressionModel.Progression.Collectibles.Keys
                .FirstOrDefault(id => _collectiblesModel.GetCollectibleData(id) is not null, -1);
            if (firstOwned >= 0)
                _collectiblesModel.SetSavedCollectible(firstOwned);
        }

        if (GetCollectibleState(_collectiblesModel.SavedCollectibleID) == CollectibleState.Locked)
            _collectiblesModel.SetSavedCollectible(-1);
    }

    private Track? GetTrack(int id)
    {
        if (_collectiblesModel.GetCollectibleData(id) is not { } collectible)
            return null;

        var level = GetCollectibleLevel(id);
        return GetCollectibleState(id) switch
        {
            CollectibleState.Upgradable => new Track(Currency.CompletionPoint, collectible.upgradeSteps, level),
            CollectibleState.SuperUpgradable => new Track(
                Currency.SuperCompletionPoint, collectible.superUpgradeSteps, level - collectible.NormalUpgradeCount),
            _ => null,
        };
    }

    /// <summary>The track that a collectible is on, and how many of its steps are taken.</summary>
    private readonly record struct Track(Currency Currency, UpgradeStep[] Steps, int Taken)
    {
        public UpgradeStep NextStep => Steps[Taken];
        public CurrencyAmountPair Price => new(Currency, NextStep.cost);
    }
}
