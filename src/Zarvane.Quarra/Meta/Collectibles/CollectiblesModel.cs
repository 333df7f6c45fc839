using Zarvane.Common.Injection;
using Zarvane.Engine.Storage;
using Zarvane.Quarra.Meta.Inventory;
using Zarvane.Quarra.Meta.Journey;

namespace Zarvane.Quarra.Meta.Collectibles;

/// <summary>The collectibles of the journey and the one the player has selected.</summary>
[Singleton]
public sealed class CollectiblesModel
{
    /// <summary>The selection or a collectible's level changed.</summary>
    public event Action? CollectibleChanged;

    /// <summary>Carries the collectible's id and the price paid.</summary>
    public event Action<int, CurrencyAmountPair>? CollectibleUpgraded;

    /// <summary>The player touched the collectible on show.</summary>
    public event Action? CollectibleInteracted;

    /// <summary>In journey order.</summary>
    public OrderedDictionary<WorldMilestoneDataSo, CollectibleData> MilestoneToCollectible { get; private set; } = [];

    /// <summary>The selected collectible, or -1. Setting it tells nobody; <see cref="SetSavedCollectible"/> does.</summary>
    public int SavedCollectibleID
    {
        get => Preferences.GetInt("SavedCollectibleID", -1);
        set => Preferences.SetInt("SavedCollectibleID", value);
    }

    /// <summary>The collectible being browsed, for views that do not follow the selection.</summary>
    public int CurrentCollectibleID { get; private set; }

    public CollectibleData? GetCollectibleData(int collectibleID)
    {
        // A plain loop, so that views can ask every frame without allocating.
        foreach (var collectible in MilestoneToCollectible.Values)
        {
            if (collectible.id == collectibleID)
                return collectible;
        }

        return null;
    }

    public void SetSavedCollectible(int id)
    {
        SavedCollectibleID = id;
        Dispatch();
    }

    public void SetCurrentCollectible(int id)
    {
        CurrentCollectibleID = id;
        Dispatch();
    }

    public void SetMilestoneToCollectible(OrderedDictionary<WorldMilestoneDataSo, CollectibleData> collectibles) =>
        MilestoneToCollectible = collectibles;

    public void Dispatch() => CollectibleChanged?.Invoke();

    public void DispatchUpgrade(int id, CurrencyAmountPair cost) => CollectibleUpgraded?.Invoke(id, cost);

    public void RequestInteraction() => CollectibleInteracted?.Invoke();
}
