using Zarvane.Common.Injection;

namespace Zarvane.Quarra.Meta.Rewards;

/// <summary>The bundle that was granted last and is waiting to be shown.</summary>
[Singleton]
public sealed class RewardsModel
{
    private Predicate<ARewardData>? _filter;

    public event Action? Changed;

    /// <summary>Carries the multiplier and the test for the entries it applies to.</summary>
    public event Action<int, Predicate<ARewardData>>? RewardMultiplied;

    public RewardBundle? RewardBundle { get; private set; }
    public RewardBundleOrigin Origin { get; private set; }
    public bool HasReward => RewardBundle is { HasRewards: true };

    public void SetRewardBundle(RewardBundle? bundle, RewardBundleOrigin origin)
    {
        RewardBundle = bundle;
        Origin = origin;
        bundle?.AddFilter(_filter);
        Changed?.Invoke();
    }

    /// <summary>Applies to the bundles made current from now on. Tutorials hide currencies not introduced yet with it.</summary>
    public void SetFilter(Predicate<ARewardData>? predicate) => _filter = predicate;

    public List<ARewardData>? GetCurrentRewards() => RewardBundle?.GetRewards();

    public List<T>? GetCurrentRewards<T>() where T : ARewardData => RewardBundle?.GetRewardsOfType<T>();

    public void ApplyMultiplier(int multiplier, Predicate<ARewardData> predicate)
    {
        var bundle = RewardBundle ?? throw new InvalidOperationException("There is no current reward bundle to multiply.");
        bundle.ApplyMultiplier(multiplier, predicate);
        Changed?.Invoke();
        RewardMultiplied?.Invoke(multiplier, predicate);
    }
}
