/*
 * Builds player states for testing by layering changes on a new player. Reached works out
 * collectibles, experience and looks from the journey and the upgrade steps, Rich then replaces
 * the currencies, and Named sets the label last. Each helper changes the preset that it is given
 * and returns the same one, so the calls nest.
 */
using Zarvane.Quarra.Meta;
using Zarvane.Quarra.Meta.Collectibles;
using Zarvane.Quarra.Meta.Inventory;
using Zarvane.Quarra.Meta.Progression;
using Zarvane.Quarra.Meta.Rewards;

namespace Zarvane.Quarra.Content.Settings;

/// <summary>Points of progress that the debug options can jump to.</summary>
public static class ProgressionPresets
{
    public static PlayerProgressionSettings[] All(MetaSettings meta) =>
    [
        Named("New player", MetaContent.NewPlayer()),
        Named("Mid-game", Rich(Reached(meta, level: 40, upgrades: 4), coins: 1000, points: 100, perks: 5)),
        Named("Everything unlocked", Rich(Reached(meta, level: 121, upgrades: 8), coins: 50_000, points: 0, perks: 99)),
    ];

    /// <summary>A player past the tutorials, with the collectible of every world so far and what its upgrades gave.</summary>
    public static PlayerProgressionSettings Reached(MetaSettings meta, int level, int upgrades = 0)
    {
        // Picks worlds by their start alone, so one just entered counts. With the journey in
        // Worlds, level 40 passes the starts 3, 15 and 30 and gives three collectibles; the
        // prologue has no world and adds none.
        CollectibleSettings[] collectibles =
        [
            .. meta.JourneySettings.milestoneCollections
                .Where(span => span.startLevel <= level)
                .SelectMany(span => span.world?.data.RewardBundle.GetRewardsOfType<CollectibleRewardData>() ?? [])
                .Select(prize => prize.Collectible),
        ];
        // The limit is per collectible, and super steps come only after the ordinary ones: with 4
        // upgrades and, say, 3 ordinary steps, the fourth is the first super step.
        var steps = collectibles
            .SelectMany(collectible => collectible.data.upgradeSteps.Concat(collectible.data.superUpgradeSteps).Take(upgrades))
            .ToArray();
        var looks = steps.SelectMany(step => step.GetRewardsOfType<CustomizableRewardData>());

        // Must be a fresh object on each call, since it is changed below; a shared one would let
        // the presets overwrite each other.
        var preset = MetaContent.NewPlayer();
        preset.defaultProgressionData = new ProgressionData { currentLevel = level, currentXp = steps.Sum(step => step.cost) };
        preset.finishedTutorials = [.. meta.TutorialSettings.Tutorials.Select(tutorial => tutorial.Name)];
        preset.startCollectibles = [.. collectibles.Select(collectible => new CollectibleLevelPair(collectible, upgrades))];
        // Keeps the new player's own looks and appends those that the upgrade steps gave.
        preset.startCustomizables = [.. preset.startCustomizables, .. looks.Select(prize => prize.Customizable)];
        return preset;
    }

    private static PlayerProgressionSettings Rich(PlayerProgressionSettings preset, int coins, int points, int perks)
    {
        // Replaces the whole list, so a currency left out here is lost, not kept from the new
        // player.
        preset.currencyAmountPairs =
        [
            new(Currency.SoftCurrency, coins),
            new(Currency.CompletionPoint, points),
            new(Currency.SuperCompletionPoint, points),
            new(Currency.Undo, perks),
            new(Currency.MergeColor, perks),
            new(Currency.AddContainer, perks),
        ];
        return preset;
    }

    private static PlayerProgressionSettings Named(string name, PlayerProgressionSettings preset)
    {
        preset.name = name;
        return preset;
    }
}
