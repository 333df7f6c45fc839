/*
 * Builds a new player's progress from a preset: it clones the template, then lays currencies,
 * customizables, collectibles and finished tutorials over it. The clone has its own collections,
 * so the preset stays unchanged.
 */
using Zarvane.Quarra.Meta.Collectibles;
using Zarvane.Quarra.Meta.Customizables;
using Zarvane.Quarra.Meta.Inventory;

namespace Zarvane.Quarra.Meta.Progression;

/// <summary>
/// Level 0 means unlocked but not upgraded; a locked collectible has no entry.
/// </summary>
public readonly record struct CollectibleLevelPair(CollectibleSettings collectible, int level);

/// <summary>What a new player starts with.</summary>
public sealed class PlayerProgressionSettings
{
    /// <summary>What the debug options call this preset.</summary>
    public string name = "";

    /// <summary>Gives the level and the XP; the collections come from the lists below.</summary>
    public ProgressionData defaultProgressionData = new();

    public CurrencyAmountPair[] currencyAmountPairs = [];
    public CustomizableSettings[] startCustomizables = [];
    public CollectibleLevelPair[] startCollectibles = [];
    public string[] finishedTutorials = [];

    public ProgressionData GetDefaultProgressionData()
    {
        var progression = defaultProgressionData.Clone();
        // Null marks an older save that lacks the count, so a new player gets an explicit 0.
        progression.claimedXpLevels ??= 0;
        // Overwrites the template's amount; of two pairs for one currency, the last counts.
        foreach (var (currency, amount) in currencyAmountPairs)
            progression.SetCurrency(currency, amount);

        UnlockStartCustomizables(progression);
        // Add throws on an id listed twice or already in the template.
        foreach (var (collectible, level) in startCollectibles)
            progression.Collectibles.Add(collectible.data.id, level);

        progression.finishedTutorials.UnionWith(finishedTutorials);
        return progression;
    }

    /// <summary>
    /// Ids are kept in sets, so repeating this on the same record adds nothing.
    /// </summary>
    public void UnlockStartCustomizables(ProgressionData progression)
    {
        foreach (var customizable in startCustomizables)
            progression.UnlockCustomizable(customizable.data.Type, customizable.data.id);
    }
}
