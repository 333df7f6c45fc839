/*
 * Holds the current ProgressionData and, beside it, a currency buffer and the set of infinite
 * currencies. ProgressionService calls the changing methods here and then saves, while readers
 * query the model and listen to its events. State is written before an event is raised, so a
 * handler reads the new value. A delayed gain enters the stock at once and its negative enters the
 * buffer; their sum is what a counter shows. Loading swaps the ProgressionData object but leaves
 * the buffer and the infinite set as they are.
 */
using Zarvane.Common.Injection;
using Zarvane.Quarra.Meta.Customizables;
using Zarvane.Quarra.Meta.Inventory;

namespace Zarvane.Quarra.Meta.Progression;

/// <summary>The progression in memory. Changes that must last go through <c>ProgressionService</c>, which saves.</summary>
[Singleton]
public sealed class ProgressionModel
{
    // Minus the gains that are booked and still flying to their counters.
    private readonly Dictionary<Currency, int> _currencyBuffer = [];
    private readonly HashSet<Currency> _infiniteCurrencies = [];

    public event Action? ProgressionChanged;

    /// <summary>The amount is negative when it was spent.</summary>
    public event Action<Currency, int>? CurrencyAdded;

    public event Action? XpChanged;
    public event Action? LevelChanged;

    public ProgressionData Progression { get; private set; } = new();
    public int Level => Progression.currentLevel;
    public int Xp => Progression.currentXp;

    /// <summary>
    /// References to the earlier object go stale here, so read through Progression instead of
    /// keeping one. A listener that must follow a load needs ProgressionChanged, as XpChanged and
    /// LevelChanged stay silent.
    /// </summary>
    public void SetProgressionData(ProgressionData progression)
    {
        Progression = progression;
        ProgressionChanged?.Invoke();
    }

    public void SetLevel(int level)
    {
        Progression.currentLevel = level;
        LevelChanged?.Invoke();
        ProgressionChanged?.Invoke();
    }

    public void SetXp(int xp)
    {
        Progression.currentXp = xp;
        XpChanged?.Invoke();
        ProgressionChanged?.Invoke();
    }

    public void SetClaimedXpLevels(int count)
    {
        Progression.claimedXpLevels = count;
        ProgressionChanged?.Invoke();
    }

    /// <summary>
    /// Overwrites the stock outright: the infinite flag and the buffer play no part, and
    /// CurrencyAdded is not raised.
    /// </summary>
    public void SetCurrency(Currency currency, int amount)
    {
        Progression.SetCurrency(currency, amount);
        ProgressionChanged?.Invoke();
    }

    /// <summary>With <paramref name="useDelayedValue"/> counters keep the old amount until the buffer is refilled.</summary>
    public bool TryAddCurrency(Currency currency, int amount, bool useDelayedValue = false)
    {
        // Such a spend reports success but changes nothing and raises no event.
        if (amount < 0 && IsCurrencyInfinite(currency))
            return true;

        // A refusal returns before the buffer and the events are touched.
        if (!Progression.TryAddCurrency(currency, amount))
            return false;

        // The buffer is filled before CurrencyAdded, so its handlers still find the old counter
        // value. With 100 in stock, a gain of 50 gives stock 150, buffer -50 and a shown 100. This
        // step raises ProgressionChanged too, so a delayed change raises it twice.
        if (useDelayedValue)
            AddCurrencyBuffer(currency, -amount);

        CurrencyAdded?.Invoke(currency, amount);
        ProgressionChanged?.Invoke();
        return true;
    }

    /// <summary>The stored amount, or with <paramref name="useDelayedValue"/> the amount a counter should show.</summary>
    public int GetCurrency(Currency currency, bool useDelayedValue = false) =>
        int.CreateSaturating((long)Progression.GetCurrency(currency) + (useDelayedValue ? GetCurrencyBuffer(currency) : 0));

    public int GetCurrencyBuffer(Currency currency) => _currencyBuffer.GetValueOrDefault(currency);

    public void SetCurrencyBuffer(Currency currency, int value)
    {
        _currencyBuffer[currency] = value;
        ProgressionChanged?.Invoke();
    }

    /// <summary>
    /// Summed as long and clamped to the int range, so it cannot wrap round. Adding 50 to a buffer
    /// of -50 gives 0, and the counter shows the full stock.
    /// </summary>
    public void AddCurrencyBuffer(Currency currency, int value) =>
        SetCurrencyBuffer(currency, int.CreateSaturating((long)GetCurrencyBuffer(currency) + value));

    public void ClearCurrencyBuffer()
    {
        _currencyBuffer.Clear();
        ProgressionChanged?.Invoke();
    }

    public bool IsCurrencyInfinite(Currency currency) => _infiniteCurrencies.Contains(currency);

    /// <summary>Spending an infinite currency is free; what is gained still reaches the stock. The flag is not saved.</summary>
    public void SetCurrencyInfinite(Currency currency, bool isInfinite) => SetMember(_infiniteCurrencies, currency, isInfinite);

    public bool HasFailedLevelOnce(int level) => Progression.failedLevels.Contains(level);

    /// <summary>
    /// Records the current level, so it has to run before the level advances.
    /// </summary>
    public void MarkLevelAsFailedOnce()
    {
        Progression.failedLevels.Add(Level);
        ProgressionChanged?.Invoke();
    }

    /// <summary>
    /// The level test must come first, because a level not yet reached is normally missing from the
    /// unclaimed ones and would pass for claimed. At Level 5, level 6 is Locked, and level 5 is
    /// Claimable only while it is listed as unclaimed.
    /// </summary>
    public RewardState GetRewardState(int level)
    {
        if (level > Level)
            return RewardState.Locked;

        return IsRewardClaimed(level) ? RewardState.Claimed : RewardState.Claimable;
    }

    /// <summary>
    /// Claimed means absent from the unclaimed ones, so an id that was never marked counts as
    /// claimed.
    /// </summary>
    public bool IsRewardClaimed(int id) => !Progression.unclaimedRewardsFromLevel.Contains(id);

    public void MarkRewardAsClaimed(int id)
    {
        Progression.unclaimedRewardsFromLevel.Remove(id);
        ProgressionChanged?.Invoke();
    }

    public void MarkRewardAsNotClaimed(int id)
    {
        Progression.unclaimedRewardsFromLevel.Add(id);
        ProgressionChanged?.Invoke();
    }

    public void ClearUnclaimedRewards() => Progression.unclaimedRewardsFromLevel.Clear();

    public void UnlockCollectible(int id)
    {
        Progression.UnlockCollectible(id);
        ProgressionChanged?.Invoke();
    }

    public void UpgradeCollectible(int id) => Progression.UpgradeCollectible(id);

    public bool IsCollectibleUnlocked(int id) => Progression.HasUnlockedCollectible(id);

    public int GetCollectibleLevel(int dataID) => Progression.GetCollectibleLevel(dataID);

    public void UnlockCustomizable(CustomizableType type, int id)
    {
        Progression.UnlockCustomizable(type, id);
        ProgressionChanged?.Invoke();
    }

    public bool IsCustomizableUnlocked(CustomizableType type, int id) => Progression.HasUnlockedCustomizable(type, id);

    public void SetTutorialFinished(string name, bool isTutorialFinished) =>
        SetMember(Progression.finishedTutorials, name, isTutorialFinished);

    public bool IsTutorialFinished(string name) => Progression.finishedTutorials.Contains(name);

    /// <summary>
    /// Makes membership equal the flag; repeating a call changes nothing.
    /// </summary>
    private static void SetMember<T>(HashSet<T> set, T item, bool isMember)
    {
        if (isMember)
            set.Add(item);
        else
            set.Remove(item);
    }
}
