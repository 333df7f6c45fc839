/*
 * Plays the game through a ClassicPlayer, spoils or removes what it has stored, starts it again
 * and checks what it shows and which files it leaves. In most tests the callback given to Restart
 * does the damage, so that it falls between one run and the next. Two tests instead block the
 * saving of a level while the game is running. Without makes texts that still parse but lack a
 * field, and FilesOf takes a snapshot to compare before and after.
 */
using BrimletPuzzleGame.Collection;
using BrimletPuzzleGame.Core;
using BrimletPuzzleGame.Levels;
using BrimletPuzzleGame.Storage;
using Newtonsoft.Json.Linq;
using Quarra.Playtest.Players;
using Zarvane.Engine.Storage;

namespace BrimletPuzzleGame.Tests.Storage;

public sealed class SavedDataTests
{
    [Fact]
    public void A_first_run_sets_everything_up_and_a_second_keeps_it()
    {
        using var game = ClassicPlayer.New();
        // The completed index is -1 while nothing has been completed, although the button already
        // offers level 1.
        Assert.Equal(("Level 1", "100", -1), (game.TextOf("Play"), game.TextOf("CoinBar"), GameManager.TotalCompletedLevelIndex));
        // Only the lengths matter, so all three lists are read as Theme arrays, whatever their
        // items really are.
        Assert.Equal(
            [6, 6, 4],
            new[] { Paths.TubeData, Paths.ThemeData, Paths.PalettesData }
                .Select(path => JsonHelper.FromJson<Theme>(File.ReadAllText(path)).Length));

        GameManager.GoldCoin = 7;
        game.Restart();

        Assert.Equal("7", game.TextOf("CoinBar"));
    }

    /// <summary>
    /// One text goes into all five files, so the later cases carry members of the lists (Items) as
    /// well as of the level (_allBottles, LevelIndex). They run from no file at all, through an
    /// empty and a cut-off text, to JSON that parses but holds null items or unusable values.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData("")]
    [InlineData("{\"Items\":[{\"id\":")]
    [InlineData("{\"Items\":[null],\"_allBottles\":[null],\"LevelIndex\":5}")]
    [InlineData("""
        {"Items":[{"id":"1","image":"../x"}],"LevelIndex":5,"NumberOfColorInLevel":1,
         "_allBottles":[{"NumberOfColorsInBottle":4,"BottleColorsIndex":[40,40,40,40]}]}
        """)]
    public void Missing_or_damaged_files_are_set_aside_and_made_again(string? damage)
    {
        using var game = ClassicPlayer.At(level: 5, undos: 1).StartLevel();
        var start = game.Board;
        string[] files = [Paths.TubeData, Paths.ThemeData, Paths.PalettesData, Paths.UndoMoves, Paths.CurrentLevel];

        game.Restart(() =>
        {
            foreach (var file in files)
            {
                new SafeFile(file).Delete();
                // With null the file stays deleted, which is the missing case. Otherwise the text
                // is written straight to the path, without SafeFile.
                if (damage is not null)
                    File.WriteAllText(file, damage);
            }
        });

        // Nothing was poured after the board was read, so Undo must find no move to take back and
        // leave the level as it began.
        game.Tap("Undo");
        Assert.Equal(start, game.Board);
        // A copy is set aside only where there was a text to keep; a missing file leaves none.
        Assert.Equal(damage is not null, File.Exists($"{Paths.CurrentLevel}.damaged-1"));
        Assert.All(files, file => Assert.True(File.Exists(file)));
        // Solving the level shows that the remade files can be played with, not merely that they
        // exist.
        game.Solve();
    }

    /// <summary>
    /// Besides an empty text there is a number below the first id, one far above the handful of
    /// items in each list, and a relative path that climbs out of its folder.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("0")]
    [InlineData("99")]
    [InlineData("../icons/coin")]
    public void Invalid_stored_choices_fall_back_on_the_first_item(string stored)
    {
        using var game = ClassicPlayer.At(level: 5).StartLevel();
        foreach (var key in new[] { "TubeId", "TubeImage", "ThemeId", "CurrentTheme", "PaletteId" })
            Preferences.SetString(key, stored);
        Preferences.SetInt("LevelIndex", 5000);

        game.Restart();

        Assert.All(
            [GameManager.TubeId, GameManager.TubeImage, GameManager.ThemeId, GameManager.PaletteId],
            id => Assert.Equal("1", id));
        Assert.Equal(("bg1", "00 00"), (GameManager.BackgroundImage, game.Board));
    }

    [Fact]
    public void A_level_that_cannot_be_saved_can_still_be_played()
    {
        using var game = ClassicPlayer.At(level: 2);
        // A folder now has the name that the save needs for its temporary file. Writing there
        // fails whatever rights the tests run with.
        Directory.CreateDirectory($"{Paths.CurrentLevel}.tmp");

        game.StartLevel().Solve();

        Assert.All(game.TakeErrors(), error => Assert.Contains("could not be saved", error));
        // Level 2 was solved, so an index of 3 shows that the game moved on although nothing could
        // be written.
        Assert.Equal(3, GameManager.LevelIndex);
    }

    [Fact]
    public void The_player_is_told_once_that_progress_is_not_saved_and_once_that_it_is_again()
    {
        using var game = ClassicPlayer.At(level: 2).StartLevel();
        var obstacle = Directory.CreateDirectory($"{Paths.CurrentLevel}.tmp");

        // Two pours give two occasions for a save to fail, yet the player may see only one notice.
        game.Pour(0, 2);
        game.Pour(0, 3);
        game.Step();
        Assert.Equal((true, false), (game.IsShown("Notices/Notice/Failed"), game.IsShown("Notices/Notice/Resumed")));
        // The notice has to leave by itself, although the obstacle is still in place.
        game.RunFor(6f);
        Assert.False(game.IsShown("Notices/Notice"));

        // No move follows the removal, so the game has to try the save again by itself for the
        // second notice to appear within six seconds.
        obstacle.Delete();
        game.RunUntil(() => game.IsShown("Notices/Notice"), limit: 6f);

        Assert.Equal((false, true), (game.IsShown("Notices/Notice/Failed"), game.IsShown("Notices/Notice/Resumed")));
        Assert.All(game.TakeErrors(), error => Assert.Contains("could not be saved", error));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Lost_preferences_never_take_the_players_files_with_them(bool mayBeRead)
    {
        using var game = ClassicPlayer.At(level: 5, undos: 1, coins: 300).StartLevel();
        game.Pour(0, 2);
        game.Pour(0, 3);
        var files = FilesOf(game);

        // In one case the disk works and the callback leaves a broken text; in the other the text
        // is untouched but reading preferences.json fails.
        game.Environment = game.Environment with { Files = mayBeRead ? new DiskOperations() : new UnreadableDisk("preferences.json") };
        game.Restart(() =>
        {
            // Without its previous version there is nothing sound to go back to, so the
            // preferences are truly lost.
            File.Delete(game.PathOf("preferences.json.previous"));
            if (mayBeRead)
                File.WriteAllText(game.PathOf("preferences.json"), "{");
        });

        // Only a file that cannot be read stops the game. A damaged one is replaced and play goes
        // on, and in both cases the other files must keep their names and texts.
        Assert.Equal(!mayBeRead, game.Engine.Failure is UnreadableFileException);
        game.TakeErrors();
        Assert.Equal(files, FilesOf(game));
    }

    [Theory]
    [InlineData("TubeData.json", "coin")]
    [InlineData("ThemeData.json", "levelText")]
    [InlineData("PalettesData.json", "id")]
    [InlineData("CurrentLevel.json", "LevelIndex")]
    [InlineData("CurrentLevel.json", "NumberOfColorsInBottle")]
    public void A_file_that_lacks_a_field_of_every_save_is_set_aside(string file, string field)
    {
        using var game = ClassicPlayer.At(level: 5, undos: 1, coins: 300).StartLevel();
        game.Pour(0, 2);
        game.Pour(0, 3);
        var path = game.PathOf(file);
        var sound = File.ReadAllText(path);
        var partial = Without(field, sound);

        game.Restart(() => File.WriteAllText(path, partial));

        Assert.Equal(partial, File.ReadAllText($"{path}.damaged-1"));
        // Compared as JSON trees, so that differences of layout do not count.
        Assert.Equal(JToken.Parse(sound), JToken.Parse(File.ReadAllText(path)), JToken.EqualityComparer);
        Assert.Equal("300", game.TextOf("CoinBar"));
    }

    [Theory]
    [InlineData("GoldCoin")]
    [InlineData("FirstTime")]
    [InlineData("TubeId")]
    public void Preferences_that_hold_the_older_games_values_only_in_part_give_way_to_the_previous_version(string key)
    {
        using var game = ClassicPlayer.At(level: 5, coins: 300);
        var path = game.PathOf("preferences.json");
        // This leaves 301 coins in the file and 300 in its previous version. A bar that shows 300
        // at the end therefore proves that the previous version was used, since the partial text
        // still says 301 when FirstTime or TubeId is the missing key.
        GameManager.GoldCoin = 301;
        game.Restart();
        var partial = Without(key, File.ReadAllText(path));

        game.Restart(() => File.WriteAllText(path, partial));

        Assert.Equal("300", game.TextOf("CoinBar"));
        Assert.Equal(partial, File.ReadAllText($"{path}.damaged-1"));
    }

    public static TheoryData<string, string> EveryFileAndStandIn =>
        [.. new[] { "CurrentLevel.json", "TubeData.json", "preferences.json" }.SelectMany(file => StandIns.Kinds.Select(kind => (file, kind)))];

    [Theory]
    [MemberData(nameof(EveryFileAndStandIn))]
    public void A_folder_pipe_or_socket_in_place_of_a_file_stops_the_game_once_and_moves_nothing(string file, string kind)
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "Pipes and sockets in a folder are a Unix affair.");
        using var game = ClassicPlayer.At(level: 5, undos: 1, coins: 300).StartLevel();
        game.Pour(0, 2);
        StandIns.Put(kind, game.PathOf(file));
        var before = StandIns.Listing(game.DataFolder);

        // The restart may throw or return; the checks below look at the recorded failure either
        // way. An exception without such a failure is not caught and fails the test.
        try
        {
            game.Restart();
        }
        catch (Exception) when (game.Engine.Failure is not null)
        {
            // The game stopped before its first screen, as it should.
        }

        Assert.IsType<UnreadableFileException>(game.Engine.Failure);
        Assert.Contains($"\"{game.PathOf(file)}\" cannot be read", Assert.Single(game.TakeErrors()));
        Assert.Equal(before, StandIns.Listing(game.DataFolder));
    }

    /// <summary>The text with every member of that name taken out, wherever it is.</summary>
    private static string Without(string field, string text)
    {
        var tree = (JContainer)JToken.Parse(text);
        // The matches are copied to an array first, because removing members while the tree is
        // still being walked would disturb the walk. For "id" this strips every item of a list,
        // not just the first.
        foreach (var member in tree.Descendants().OfType<JProperty>().Where(member => member.Name == field).ToArray())
            member.Remove();
        return tree.ToString();
    }

    /// <summary>The older game's own files, with their previous versions and their texts.</summary>
    private static Dictionary<string, string> FilesOf(ClassicPlayer game) => Directory.GetFiles(game.DataFolder, "*.json*")
        .Where(path => !Path.GetFileName(path).StartsWith("preferences") && !path.EndsWith(".jsonl"))
        .ToDictionary(path => Path.GetFileName(path), File.ReadAllText);
}
