using System.Runtime.Serialization;
using Newtonsoft.Json;
using Zarvane.Quarra.Meta.Customizables;
using Zarvane.Quarra.Meta.Inventory;

namespace Zarvane.Quarra.Meta.Progression;

/// <summary>
/// The player's lasting progress. Field names and their order are the save format. Every save has held every field, so
/// a record that lacks one, or holds null for it, is damaged rather than a new start.
/// </summary>
public sealed class ProgressionData
{
    /// <summary>The level played next.</summary>
    [JsonRequired]
    public int currentLevel;

    [JsonRequired]
    public int currentXp;

    /// <summary>How many XP levels have had their reward claimed. Older saves lack it: the preferences held it then.</summary>
    [JsonProperty(NullValueHandling = NullValueHandling.Ignore)]
    public int? claimedXpLevels;

    [JsonConverter(typeof(DictionaryNumericEnumKeysConverter))]
    [JsonRequired]
    public Dictionary<Currency, int> Inventory = [];

    /// <summary>Levels lost at least once, which no longer give the first-try bonus.</summary>
    [JsonRequired]
    public HashSet<int> failedLevels = [];

    /// <summary>Levels whose journey milestone was reached and not claimed yet.</summary>
    [JsonRequired]
    public HashSet<int> unclaimedRewardsFromLevel = [];

    [JsonRequired]
    public HashSet<string> finishedTutorials = [];

    /// <summary>Upgrade level by collectible id. A locked collectible is absent.</summary>
    [JsonRequired]
    public Dictionary<int, int> Collectibles = [];

    [JsonConverter(typeof(DictionaryNumericEnumKeysConverter))]
    [JsonRequired]
    public Dictionary<CustomizableType, HashSet<int>> Customizables = [];

    /// <summary>A currency that was never stored joins the inventory with 0.</summary>
    public int GetCurrency(Currency currency)
    {
        Inventory.TryAdd(currency, 0);
        return Inventory[currency];
    }

    public void SetCurrency(Currency currency, int value) => Inventory[currency] = value;

    public bool HasEnought(Currency currency, int amount) => GetCurrency(currency) >= amount;

    /// <summary>Adds a gain, or spends a negative amount if the stock covers it.</summary>
    public bool TryAddCurrency(Currency currency, int amount)
    {
        var total = (long)GetCurrency(currency) + amount;
        if (amount <= 0 && total < 0)
            return false;

        SetCurrency(currency, int.CreateSaturating(total));
        return true;
    }

    public void UnlockCollectible(int id) => Collectibles.TryAdd(id, 0);

    public void UpgradeCollectible(int id) => Collectibles[id]++;

    public bool HasUnlockedCollectible(int id) => Collectibles.ContainsKey(id);

    /// <summary>-1 while the collectible is locked.</summary>
    public int GetCollectibleLevel(int id) => Collectibles.GetValueOrDefault(id, -1);

    public void UnlockCustomizable(CustomizableType type, int id)
    {
        if (!Customizables.TryGetValue(type, out var ids))
            Customizables[type] = ids = [];

        ids.Add(id);
    }

    public bool HasUnlockedCustomizable(CustomizableType type, int id) =>
        Customizables.TryGetValue(type, out var ids) && ids.Contains(id);

    public int GetNCustomizable(CustomizableType type) => Customizables.GetValueOrDefault(type)?.Count ?? 0;

    public int GetNCustomizable() => Customizables.Values.Sum(ids => ids.Count);

    public ProgressionData Clone() => new()
    {
        currentLevel = currentLevel,
        currentXp = currentXp,
        claimedXpLevels = claimedXpLevels,
        Inventory = new(Inventory),
        failedLevels = [.. failedLevels],
        unclaimedRewardsFromLevel = [.. unclaimedRewardsFromLevel],
        finishedTutorials = [.. finishedTutorials],
        Collectibles = new(Collectibles),
        Customizables = Customizables.ToDictionary(entry => entry.Key, entry => entry.Value.ToHashSet()),
    };

    public override string ToString() =>
        $"Current level: {currentLevel}\n Inventory: {string.Concat(Inventory.Select(entry => $" {entry.Key}: {entry.Value}"))}";

    /// <summary>A complete file can still hold negative numbers, which nothing else expects.</summary>
    [OnDeserialized]
    private void Repair(StreamingContext context)
    {
        if (Customizables.ContainsValue(null!))
            throw new JsonSerializationException("A list of customizables is null, which no save holds.");

        currentLevel = Math.Max(currentLevel, 0);
        currentXp = Math.Max(currentXp, 0);
        Inventory = Inventory.ToDictionary(entry => entry.Key, entry => Math.Max(entry.Value, 0));
        // An absent collectible is a locked one; a negative level would otherwise unlock it at level 0.
        Collectibles = Collectibles.Where(entry => entry.Value >= 0).ToDictionary();
    }
}
