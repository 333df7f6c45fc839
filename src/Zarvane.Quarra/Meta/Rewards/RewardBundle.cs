namespace Zarvane.Quarra.Meta.Rewards;

/// <summary>Rewards that are granted together. Its items are shared and never changed: grant lists hold copies.</summary>
public sealed class RewardBundle(params ARewardData[] items)
{
    public ARewardData[] rewards = items;

    private Predicate<ARewardData>? _isMultiplied;
    private Predicate<ARewardData>? _filter;

    public int Multiplier { get; private set; } = 1;

    /// <summary>Does not consult the filter, so the grant list may still be empty.</summary>
    public bool HasRewards => rewards.Length > 0;

    public bool ShouldApplyMultiplier(ARewardData reward) => Multiplier >= 2 && (_isMultiplied?.Invoke(reward) ?? true);

    /// <summary>Multiplies the items that the predicate accepts, or all of them without one.</summary>
    public void ApplyMultiplier(int multiplier, Predicate<ARewardData>? predicate = null)
    {
        Multiplier = multiplier;
        _isMultiplied = predicate;
    }

    /// <summary>Keeps the items that the predicate rejects out of the grant list. Replaces any earlier filter.</summary>
    public void AddFilter(Predicate<ARewardData>? predicate) => _filter = predicate;

    public bool ApplyFilter(ARewardData reward) => _filter?.Invoke(reward) ?? true;

    public void AddBundle(RewardBundle other) => rewards = [.. rewards, .. other.rewards];

    /// <summary>The grant list: filtered, like items merged at the place of the first, multiplied.</summary>
    public List<ARewardData> GetRewards()
    {
        var entries = new List<ARewardData>();
        foreach (var reward in rewards)
        {
            if (entries.Find(entry => entry.MatchType(reward)) is { } merged)
            {
                merged.SetAmount(int.CreateSaturating(merged.GetAmount() + (reward.GetAmount() * FactorFor(merged))));
            }
            else if (ApplyFilter(reward))
            {
                var copy = reward.Clone();
                copy.SetAmount(int.CreateSaturating(copy.GetAmount() * FactorFor(copy)));
                entries.Add(copy);
            }
        }

        return entries;
    }

    public List<T> GetRewardsOfType<T>() where T : ARewardData => [.. GetRewards().OfType<T>()];

    public override string ToString() => string.Concat(rewards.Select(reward => $"{reward}\n"));

    private long FactorFor(ARewardData reward) => ShouldApplyMultiplier(reward) ? Multiplier : 1;
}
