/*
 * Plays through the meta game and checks what analytics wrote about it. Each test drives the flow,
 * the saves or a model of its own MetaGame, then reads the journal file back, where every line is
 * a JSON object with a name and a value. Events turns the lines of kind "event" into text to
 * compare in order, while Last gives the newest value under a name.
 */
using Newtonsoft.Json.Linq;
using Zarvane.Common.Injection;
using Zarvane.Quarra.Meta.Collectibles;
using Zarvane.Quarra.Meta.Inventory;
using Zarvane.Quarra.Meta.Rewards;
using Zarvane.Quarra.Puzzle;
using Zarvane.Quarra.Screens;
using Zarvane.Sdk.Local;
using Zarvane.Tutorial;
using static Zarvane.Quarra.Tests.MetaGame;

namespace Zarvane.Quarra.Tests.App;

public sealed class AnalyticsTests : IDisposable
{
    private readonly MetaGame _game = new();

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// The event called level_end comes when a level starts, and level_start when it is won or
    /// lost, which is why the latter carries is_winner. Quitting counts as an attempt too, so the
    /// third start has number 2. The win is reported after progress has moved on, hence level 1
    /// with attempt 0.
    /// </summary>
    [Fact]
    public void Levels_are_reported_under_swapped_names_with_their_attempts_and_perks()
    {
        LoseAndGiveUp();
        Flow.GoToGame();
        // One merge and two undos make the bonus_used_total of 3 in the quit event.
        foreach (var perk in new[] { Currency.MergeColor, Currency.Undo, Currency.Undo })
            Injector.Get<GameLevelModel>().DispatchPerkUsage(perk);
        Flow.QuitGame();
        Win();
        Flow.ConfirmWin(backToHome: true);

        Assert.Equal(
            [
                "level_end level_id=0 attempt_number=0 playtime",
                "level_start level_id=0 attempt_number=0 bonus_used_total=0 playtime_level is_winner=0",
                "level_end level_id=0 attempt_number=1 playtime",
                "level_quit level_id=0 attempt_number=1 bonus_used_total=3 playtime_level bonus_merge_color=1 bonus_undo=2",
                "level_end level_id=0 attempt_number=2 playtime",
                "level_start level_id=1 attempt_number=0 bonus_used_total=0 playtime_level is_winner=1",
            ],
            Events("level_"));
    }

    [Fact]
    public void Properties_and_crash_keys_follow_the_progression_across_starts()
    {
        Saves.TryAddCurrency(Currency.SoftCurrency, 30);
        Saves.TryAddCurrency(Currency.SoftCurrency, -50);
        Saves.SetLevel(4);
        // From 200 coins, 200 + 30 - 50 leaves 180, and only the decrease counts as spent.
        Assert.Equal(("50", "180", "4"), (Last("coins_spent"), Last("coins_count"), Last("Current Level")));
        Assert.Equal(180, (int)JObject.Parse(Last("Inventory"))["SoftCurrency"]!);

        _game.Restart();

        Assert.Equal(("2", "50", "False"), (Last("session_count"), Last("coins_spent"), Last("Ftue Finished")));
        // The journal is kept across the restart, so it holds the start of both sessions.
        Assert.Equal(2, Events("session_start_custom").Count());
    }

    [Fact]
    public void Rewards_upgrades_and_the_first_screen_are_reported()
    {
        var ui = Injector.Get<UIModel>();
        var collectible = Injector.Get<CollectiblesModel>().GetCollectibleData(0)!;
        ui.SetPrimaryScreen(PrimaryScreenType.Journey);
        // A second screen must not report the loading again; the check below expects a single
        // event.
        ui.SetPrimaryScreen(PrimaryScreenType.Collection);
        Saves.UnlockCollectible(0);
        Saves.UpgradeCollectible(0);

        Injector.Get<CollectiblesModel>().DispatchUpgrade(0, new CurrencyAmountPair(Currency.CompletionPoint, 2));
        Injector.Get<RewardsModel>().SetRewardBundle(new RewardBundle(new CurrencyRewardData(Currency.SoftCurrency, 5)), default);
        // Clearing the bundle reports nothing, so only the coins appear as unlocked. The saves
        // above add no special_ event either.
        Injector.Get<RewardsModel>().SetRewardBundle(null, default);

        Assert.Equal(["loading_complete total_loading_time"], Events("loading"));
        Assert.Equal(
            [
                $"special_item_upgraded item_name={collectible.name} item_id=Collectible upgrade_level=1 "
                    + "upgrade_type=CompletionPoint upgrade_cost=2",
                "special_item_unlocked item_id=Currency item_name=Coins",
            ],
            Events("special_"));
    }

    [Fact]
    public void A_tutorial_is_reported_step_by_step()
    {
        var tutorial = Injector.Get<TutorialModel>();

        tutorial.StartTutorial(new() { Name = "ftue", Description = "pouring", Sequence = new("ftue") });
        // The finished step appears by its number, from 0, and not by the text passed here.
        tutorial.DispatchStepEventFinished("tapped");
        tutorial.FinishTutorial();

        const string which = "tutorial_name=ftue feature=pouring";
        Assert.Equal(
            [$"tutorial_started {which}", $"tutorial_progressed {which} step_id=0", $"tutorial_completed {which}"],
            Events("tutorial_"));
    }

    /// <summary>
    /// Reads the file anew on each call, so a check sees the lines written up to that moment.
    /// </summary>
    private IEnumerable<JObject> Journal() => File.ReadLines(_game.PathOf(AnalyticsJournal.FileName)).Select(JObject.Parse);

    /// <summary>
    /// Throws if the name was never written, so a missing property fails the test.
    /// </summary>
    private string Last(string name) => (string)Journal().Last(line => (string?)line["name"] == name)["value"]!;

    /// <summary>Events as lines of text. A real number is a time, and shows by its name alone.</summary>
    private IEnumerable<string> Events(string prefix) =>
        from line in Journal()
        let name = (string)line["name"]!
        where (string?)line["kind"] == "event" && name.StartsWith(prefix, StringComparison.Ordinal)
        let parameters = line["value"]!.Children<JProperty>()
            .Select(p => p.Value.Type == JTokenType.Float ? $" {p.Name}" : $" {p.Name}={p.Value}")
        select name + string.Concat(parameters);
}
