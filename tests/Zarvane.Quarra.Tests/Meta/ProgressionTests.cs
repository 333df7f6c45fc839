/*
 * Checks how progression is stored, restored and changed, from single amounts in the model to
 * whole files on disk. The file tests create a game, change it through Saves or Win, restart it
 * and read the result through Progress and Coins. Those names come from the static using of
 * MetaGame, so the game has to be created before they are used. Tests that need only the
 * arithmetic of amounts build a ProgressionModel directly and touch no files.
 */
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using Zarvane.Common.Injection;
using Zarvane.Engine.Storage;
using Zarvane.Quarra.Meta.Collectibles;
using Zarvane.Quarra.Meta.Customizables;
using Zarvane.Quarra.Meta.Inventory;
using Zarvane.Quarra.Meta.Lives;
using Zarvane.Quarra.Meta.Progression;
using static Zarvane.Quarra.Tests.MetaGame;

namespace Zarvane.Quarra.Tests.Meta;

public sealed class ProgressionTests
{
    private const string SaveFile = "progression.data";

    [Theory]
    [InlineData("en-US")]
    [InlineData("fr-FR")]
    [InlineData("sv-SE")]
    public void A_file_written_by_hand_loads_and_is_written_back_the_same(string culture)
    {
        // The ids are out of numeric order and one entry holds 0, so the exact comparison at the
        // end also proves that order and empty entries survive a load and a save.
        const string text = """
            {"progression":{"currentLevel":17,"currentXp":130,"Inventory":{"0":1250,"2":7,"3":0,"4":3,"-1":1},
            "failedLevels":[9,16],"unclaimedRewardsFromLevel":[],"finishedTutorials":["ftue"],"Collectibles":{"1":1,"0":5},
            "Customizables":{"0":[0,1],"1":[0]}}}
            """;
        // Under sv-SE, .NET can write a minus sign as U+2212 instead of the ASCII hyphen, which
        // would change the key "-1" if ids were formatted with the current culture.
        using var scope = new CultureScope(culture);
        using var game = new MetaGame();
        game.RestartWith(SaveFile, text);
        Saves.ForceSave();

        Assert.Equal((17, 1250), (Progress.Level, Coins));
        Assert.True(Progress.IsCustomizableUnlocked(CustomizableType.Container, 1));
        Assert.Equal(1, Injector.Get<CollectiblesModel>().SavedCollectibleID);
        // The literal is wrapped for reading only; with its line breaks removed it must match the
        // single line on disk.
        Assert.Equal(text.ReplaceLineEndings(""), File.ReadAllText(game.PathOf(SaveFile)));
    }

    /// <summary>
    /// Damage ranges from text that is not JSON, through wrong types and a number too large for an
    /// int, to records that parse but lack a field or hold null for a collection. The last three
    /// cases are complete but for one detail: Customizables is missing, failedLevels is null, or a
    /// list inside Customizables is null.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("\0\0\0\0")]
    [InlineData("[1,2]")]
    [InlineData("""{"progression":{"currentLevel":4""")]
    [InlineData("""{"progression":7}""")]
    [InlineData("""{"progression":{"currentLevel":"many"}}""")]
    [InlineData("""{"progression":{"currentLevel":99999999999}}""")]
    [InlineData("""{"progression":{"Inventory":[1]}}""")]
    [InlineData("null")]
    [InlineData("{}")]
    [InlineData("""{"progression":null}""")]
    [InlineData("""{"life":{"nLife":5}}""")]
    [InlineData("""{"progression":{}}""")]
    [InlineData("""{"progression":{"currentLevel":4}}""")]
    [InlineData("""{"progression":{"Inventory":null,"failedLevels":null,"unclaimedRewardsFromLevel":null,"finishedTutorials":null}}""")]
    [InlineData("""{"progression":{"Collectibles":null,"Customizables":{"0":null}}}""")]
    [InlineData("""{"progression":{"currentLevel":4,"currentXp":0,"Inventory":{"0":5},"failedLevels":[],"unclaimedRewardsFromLevel":[],"finishedTutorials":[],"Collectibles":{}}}""")]
    [InlineData("""{"progression":{"currentLevel":4,"currentXp":0,"Inventory":{"0":5},"failedLevels":null,"unclaimedRewardsFromLevel":[],"finishedTutorials":[],"Collectibles":{},"Customizables":{}}}""")]
    [InlineData("""{"progression":{"currentLevel":4,"currentXp":0,"Inventory":{"0":5},"failedLevels":[],"unclaimedRewardsFromLevel":[],"finishedTutorials":[],"Collectibles":{},"Customizables":{"0":null}}}""")]
    public void A_damaged_file_is_set_aside_for_the_previous_version_or_else_the_defaults(string damage)
    {
        using var culture = new CultureScope("fr-FR");
        using var game = new MetaGame();
        // Two saves are needed: the second moves level 8 into the previous version, so reading 8
        // after the damage shows which file was used.
        Saves.SetLevel(8);
        Saves.SetLevel(9);

        game.RestartWith(SaveFile, damage);
        Assert.Equal(8, Progress.Level);
        // With the previous version gone, the second restart has only the defaults to turn to:
        // level 0 and 200 coins.
        File.Delete(game.PathOf($"{SaveFile}.previous"));
        game.RestartWith(SaveFile, damage);

        Assert.Equal((0, 200), (Progress.Level, Coins));
        // Both damaged copies must survive side by side, so the second may not overwrite the
        // first. Their contents are equal, so the order in which the folder lists them does not
        // matter.
        Assert.Equal([damage, damage], Directory.GetFiles(game.DataFolder, $"{SaveFile}.damaged-*").Select(File.ReadAllText));
    }

    /// <summary>
    /// A file that cannot be read is treated unlike a damaged one: the game stops instead of
    /// falling back, because its contents may still be good and a fresh save would replace them.
    /// </summary>
    [Theory]
    [InlineData(SaveFile)]
    [InlineData("life.data")]
    [InlineData("preferences.json")]
    public void A_file_that_may_not_be_read_stops_the_game_and_keeps_every_version(string file)
    {
        using var game = new MetaGame();
        Saves.SetLevel(8);
        Saves.SetLevel(9);
        Injector.Get<LifeService>().SetLife(2);
        game.RunFor(0.1f);
        var before = SavesOf(game);
        var environment = game.Environment;

        // Only the file access is swapped; the rest of the environment is copied, and the first
        // one is put back later to show that the same files load again.
        game.Environment = environment with { Files = new UnreadableDisk(file) };
        game.Restart();
        game.RunFor(1f);
        Assert.IsType<UnreadableFileException>(game.Engine.Failure);
        Assert.Contains(game.TakeErrors(), error => error.Contains(file) && error.Contains("cannot be read"));
        // Disposing comes before the comparison, so anything written during shutdown would show up
        // as a difference.
        game.Engine.Dispose();

        Assert.Equal(before, SavesOf(game));
        game.Environment = environment;
        game.Restart();
        Assert.Equal((9, 2), (Progress.Level, Injector.Get<LifeModel>().NLife));
    }

    [Theory]
    [InlineData("{}")]
    [InlineData("""{"currentLevel":-3,"currentXp":-1,"Inventory":{"0":-50},"Collectibles":{"0":-2}}""")]
    [InlineData("""{"Collectibles":{"0":0,"3":-1}}""")]
    [InlineData("""{"Inventory":{"77":1},"unclaimedRewardsFromLevel":[999],"Collectibles":{"42":3},"Customizables":{"9":[9]}}""")]
    public void A_record_with_odd_values_or_unknown_ids_is_playable(string oddities)
    {
        using var game = new MetaGame();
        // A field left out would make the record count as damaged and bring in the defaults, so
        // the odd values are merged into a complete one. In this literal only double braces
        // interpolate; the remaining closing brace ends the outer object.
        game.RestartWith(SaveFile, $$"""{"progression":{{Complete(oddities)}}}""");

        Win();

        var selected = Injector.Get<CollectiblesModel>().SavedCollectibleID;
        // Coins end at 20, not 220: the record itself was loaded, its missing or negative amount
        // counted as 0, and the win added 20. Likewise level -3 counts as 0 before the win makes
        // it 1.
        Assert.Equal((1, 0, 20), (Progress.Level, Progress.Xp, Coins));
        Assert.True(Progress.IsCustomizableUnlocked(CustomizableType.Container, 0));
        Assert.False(Progress.IsCollectibleUnlocked(3));
        // A selection of -1 means that nothing is selected; any other must point to a collectible
        // with a price.
        Assert.True(selected == -1 || Injector.Get<CollectiblesService>().GetUpgradePrice(selected).amount > 0);
    }

    /// <summary>
    /// Spending exactly what is stored succeeds and leaves 0, while one more is refused and leaves
    /// the amount alone. A gain past int.MaxValue stops there and still succeeds, and adding 0
    /// succeeds and is announced too.
    /// </summary>
    [Theory]
    [InlineData(100, -100, true, 0)]
    [InlineData(100, -101, false, 100)]
    [InlineData(100, 0, true, 100)]
    [InlineData(100, int.MinValue, false, 100)]
    [InlineData(int.MaxValue - 1, 5, true, int.MaxValue)]
    public void An_amount_never_goes_below_zero_or_overflows(int stored, int amount, bool succeeds, int left)
    {
        var model = new ProgressionModel();
        model.SetCurrency(Currency.Undo, stored);
        var isAnnounced = false;
        model.CurrencyAdded += (_, _) => isAnnounced = true;

        Assert.Equal(succeeds, model.TryAddCurrency(Currency.Undo, amount));
        Assert.Equal((left, succeeds), (model.GetCurrency(Currency.Undo), isAnnounced));
    }

    [Fact]
    public void A_delayed_gain_is_stored_at_once_and_shown_as_the_buffer_refills()
    {
        var model = new ProgressionModel();
        model.TryAddCurrency(Currency.Undo, 50, useDelayedValue: true);

        // The gain of 50 is held back from the delayed value, which starts at 0; releasing 20 of
        // it makes that value 20 while the stored amount stays 50.
        model.AddCurrencyBuffer(Currency.Undo, 20);

        Assert.Equal((50, 20), (model.GetCurrency(Currency.Undo), model.GetCurrency(Currency.Undo, useDelayedValue: true)));
    }

    /// <summary>
    /// Level 4 lives only in memory while saving is off, so the first restart loses it; in the
    /// second half, turning saving on before the restart is what keeps it.
    /// </summary>
    [Fact]
    public void Changes_made_while_saving_is_off_last_only_if_it_is_turned_on_again()
    {
        using var game = new MetaGame();
        Saves.SetSaveEnabled(false);
        Saves.SetLevel(4);
        game.Restart();
        Assert.Equal(0, Progress.Level);

        Saves.SetSaveEnabled(false);
        Saves.SetLevel(4);
        Saves.SetSaveEnabled(true);
        game.Restart();

        Assert.Equal(4, Progress.Level);
    }

    [Fact]
    public void Clearing_gives_the_defaults_even_when_nothing_is_stored()
    {
        using var game = new MetaGame();
        Win();
        Saves.SetSaveEnabled(false);

        Saves.ClearData();
        // The second call finds no file left to delete and must still succeed.
        Saves.ClearData();

        Assert.Equal((0, 200), (Progress.Level, Coins));
        Assert.False(File.Exists(game.PathOf(SaveFile)));
    }

    [Fact]
    public void A_disk_that_refuses_the_save_does_not_stop_a_win_from_being_settled()
    {
        using var game = new MetaGame();
        // A folder that takes the temporary file's name keeps a file from being written there,
        // which makes the save fail while the rest of the disk works.
        Directory.CreateDirectory(game.PathOf($"{SaveFile}.tmp"));

        Win();

        Assert.Equal((1, 220), (Progress.Level, Coins));
        Assert.Contains("could not be saved", game.TakeErrors()[0]);
    }

    /// <summary>The player's files with their previous versions, and what they hold.</summary>
    private static Dictionary<string, string> SavesOf(MetaGame game) => Directory.GetFiles(game.DataFolder)
        .Where(path => path.Contains(".data") || path.Contains("preferences.json"))
        .ToDictionary(path => path, File.ReadAllText);

    /// <summary>A record with every field that a save holds, some of them changed.</summary>
    private static string Complete(string changes)
    {
        var record = JObject.Parse("""
            {"currentLevel":0,"currentXp":0,"Inventory":{},"failedLevels":[],"unclaimedRewardsFromLevel":[],
            "finishedTutorials":[],"Collectibles":{},"Customizables":{}}
            """);
        // Json.NET merges objects key by key and by default appends arrays. The arrays in the base
        // record are empty, so the result holds just the given entries.
        record.Merge(JObject.Parse(changes));
        return record.ToString(Formatting.None);
    }
}
