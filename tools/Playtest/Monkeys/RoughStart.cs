/*
 * Builds one randomized opening for a playtest and wraps it as a subject. Start picks from a
 * cached list of level indices, edits the currencies while the player is prepared, launches, and
 * then sets lives. The choices come from the caller's generator, so adding or reordering a draw
 * changes what a given seed leads to.
 */
using Quarra.Playtest.Players;
using Zarvane.Common.Injection;
using Zarvane.Quarra.Content.Settings;
using Zarvane.Quarra.Meta.Inventory;
using Zarvane.Quarra.Meta.Lives;
using Zarvane.Quarra.Puzzle.Modifiers;

namespace Quarra.Playtest.Monkeys;

/// <summary>
/// Starts where faults hide: a level with locks or hidden units, perks in stock or only for sale, lives counted or
/// unlimited, cheats at hand or not.
/// </summary>
public static class RoughStart
{
    /// <summary>
    /// Filled on first use and then kept, because the search reads every campaign level.
    /// </summary>
    private static readonly Lazy<int[]> TrickyLevels = new(FindTrickyLevels);

    public static ISubject Start(Random random)
    {
        var setup = new Setup { Seed = random.Next(), Language = random.Pick(["en", "fr", "es"]), IsDebug = random.Next(2) == 0 };
        var level = random.Pick(TrickyLevels.Value);
        var player = Player.Prepared(level, setup: setup, edit: progression =>
        {
            foreach (var perk in (Currency[])[Currency.Undo, Currency.MergeColor, Currency.AddContainer])
                progression.SetCurrency(perk, random.Pick([0, 2, 40]));
            progression.SetCurrency(Currency.SoftCurrency, random.Pick([0, 90, 5000]));
        });

        player.Launch();
        var isUnlimited = random.Next(3) == 0;
        // Zero to five lives, set even when unlimited time follows.
        player.SetLives(random.Next(6));
        if (isUnlimited)
            Injector.Get<LifeService>().AddUnlimitedLiveTime(TimeSpan.FromMinutes(random.Pick([1, 30])));

        var origin = $"tricky level {level}{(setup.IsDebug ? " with cheats" : "")}{(isUnlimited ? ", lives unlimited" : "")}";
        return new QuarraSubject(player.KeepAccounts(), origin, isRough: true);
    }

    private static int[] FindTrickyLevels()
    {
        var levels = LevelSources.Campaign();
        // One locked container or one hidden unit is enough to keep an index; with no match, Pick
        // would throw on the empty array.
        return [.. Enumerable.Range(0, LevelSources.CampaignLength).Where(index => levels.GetLevelData(index).containers.Any(
            container => container.modifier is UnlockedWithColorModifier or UnlockedWithKeyModifier
                || container.content.Any(unit => unit.modifier is HiddenModifier)))];
    }
}
