/*
 * Points the menus at level files that are broken or cannot be won, and checks that Play and Next
 * turn them down without taking a life. Each test starts a Player at a level, swaps the level list
 * through UseLevelFile before it taps anything, and then reads the page, the lives and the
 * LevelRefused notice. One test uses a good file, to show that the swap itself causes no refusal.
 * The remaining ones measure the notice on screen beside the other things that can be open.
 */
using Quarra.Playtest.Players;
using Zarvane.Common.Injection;
using Zarvane.Engine.Input;
using Zarvane.Engine.Localization;
using Zarvane.Engine.Ui;
using Zarvane.Quarra.Meta.Progression;
using Zarvane.Quarra.Puzzle.Levels;
using Zarvane.Quarra.Screens;

namespace Zarvane.Quarra.Tests.Puzzle.Levels;

/// <summary>A level file that cannot be read or won is refused at home, before it costs a life.</summary>
public sealed class RefusedLevelTests
{
    /// <summary>
    /// Counted from 0, so the log speaks of level 6.
    /// </summary>
    private const int Level = 5;

    /// <summary>
    /// Null means that no file is written, which differs from an empty one. The last two can be
    /// read but not won: five units of 0 and three of 1 cannot fill containers of four, and two
    /// colours with two units each need two containers of size two where there is one.
    /// </summary>
    private static readonly Dictionary<string, string?> Faults = new()
    {
        ["garbage"] = "\u0007\u0000not json",
        ["an empty file"] = "",
        ["a deleted file"] = null,
        ["no containers"] = """{"containers":[]}""",
        ["a negative capacity"] = """{"containers":[{"maxCapacity":-4,"content":[]}]}""",
        ["colours that cannot fill their containers"] = """
            {"containers":[
              {"maxCapacity":4,"content":[{"id":0},{"id":0},{"id":0},{"id":1}]},
              {"maxCapacity":4,"content":[{"id":0},{"id":0},{"id":1},{"id":1}]},
              {"maxCapacity":4,"content":[]}]}
            """,
        ["more colours than containers of their size"] = """
            {"containers":[
              {"maxCapacity":2,"content":[{"id":0},{"id":1}]},
              {"maxCapacity":4,"content":[{"id":1},{"id":0}]}]}
            """,
    };

    public static TheoryData<string> EveryFault => [.. Faults.Keys];

    [Theory]
    [MemberData(nameof(EveryFault))]
    public void Play_on_a_level_that_cannot_be_read_or_won_keeps_the_life_and_the_player_at_home(string fault)
    {
        using var game = Player.At(level: Level);
        UseLevelFile(game, Faults[fault]);
        // Read before the tap, so that a life taken and not given back shows up in the comparison.
        var lives = game.Lives;

        game.Tap("Play");
        game.RunFor(1f);

        Assert.False(game.IsInLevel);
        Assert.Equal((PrimaryScreenType.Home, lives), (game.Page, game.Lives));
        Assert.True(game.IsShown("LevelRefused"));
        Assert.Contains(game.Warnings, warning => warning.Contains($"Level {Level + 1} is refused"));
        // A refusal must not leave the menus stuck: changing the page and going back with Escape
        // still have to work.
        game.GoTo(PrimaryScreenType.Journey);
        game.Press(Key.Escape);
        game.RunFor(1f);
        Assert.Equal(PrimaryScreenType.Home, game.Page);
    }

    [Fact]
    public void A_level_that_can_be_read_and_won_is_started_as_ever()
    {
        using var game = Player.At(level: Level);
        // A single container already full of one colour passes both tests, reading and winning.
        UseLevelFile(game, """{"containers":[{"maxCapacity":4,"content":[{"id":0},{"id":0},{"id":0},{"id":0}]}]}""");

        game.StartLevel();

        Assert.False(game.IsShown("LevelRefused"));
    }

    [Fact]
    public void Next_on_to_a_level_that_cannot_be_read_keeps_the_life_and_goes_home()
    {
        using var game = Player.At(level: Level - 1);
        // The level before keeps its shipped file, because it has to be solved before Next can
        // meet the broken one.
        UseLevelFile(game, Faults["garbage"], onlyForLevel: true);

        game.StartLevel().Solve();
        // Taken after the win and before Next, so that just the step to the refused level is
        // measured. The player's level has moved on to 5 all the same, as the assertion shows.
        var lives = game.Lives;
        game.LeaveVictory("Next");
        game.RunFor(1f);

        Assert.Equal((PrimaryScreenType.Home, lives, Level), (game.Page, game.Lives, game.Level));
        Assert.True(game.IsShown("LevelRefused"));
        Assert.False(game.IsInLevel);
    }

    [Fact]
    public void A_level_refused_while_progress_is_not_saved_shows_both_notices_one_under_the_other()
    {
        using var game = Player.At(level: Level);
        UseLevelFile(game, Faults["garbage"]);
        // A folder in the place of the temporary file makes the save fail, which brings up the
        // other notice.
        var obstacle = Directory.CreateDirectory(game.PathOf("progression.data.tmp"));
        Injector.Get<ProgressionService>().ForceSave();

        game.Tap("Play");
        game.RunFor(1f);

        // Both notices are measured while the obstacle still stands, and it is removed before the
        // first assertion, so a failing test does not leave it behind. Delete without an argument
        // throws if something was put into the folder.
        var shown = (game.IsShown("Notices/Notice/Failed"), game.IsShown("LevelRefused"));
        var (saving, refused) = (ScreenRectOf(game, "Notices/Notice"), ScreenRectOf(game, "LevelRefused"));
        obstacle.Delete();
        Assert.All(game.TakeErrors(), error => Assert.Contains("could not be saved", error));

        Assert.Equal((true, true), shown);
        Assert.False(saving.Overlaps(refused), $"{saving} overlaps {refused}");
        Assert.True(Screen.Area.Contains(saving.Min) && Screen.Area.Contains(refused.Max));
    }

    [Theory]
    [InlineData("en")]
    [InlineData("fr")]
    [InlineData("es")]
    public void The_notice_of_a_refused_level_keeps_clear_of_the_open_perk_drawer(string language)
    {
        using var game = Player.At(level: Level);
        // Chosen before the drawer and the notice appear, so both are laid out with the text of
        // that language.
        Locales.Selected = Locales.Find(language)!;
        UseLevelFile(game, Faults["garbage"]);
        game.Tap("Perks");
        game.RunFor(1f);

        game.Tap("Play");
        game.RunFor(1f);

        var (notice, tray) = (ScreenRectOf(game, "LevelRefused"), ScreenRectOf(game, "PerkDrawer/Tray"));
        Assert.False(notice.Overlaps(tray), $"{notice} overlaps {tray}");
    }

    /// <summary>
    /// Waits until the named object is there, so it suits notices that come up late; the cast
    /// throws for an object whose transform is not a UiRect.
    /// </summary>
    private static Rect ScreenRectOf(Player game, string name) => ((UiRect)game.WaitFor(name).Transform).ScreenRect;

    /// <summary>Has the menus look at a level file of the test's own in place of the shipped one.</summary>
    /// <param name="onlyForLevel">The levels before it are the shipped ones.</param>
    private static void UseLevelFile(Player game, string? text, bool onlyForLevel = false)
    {
        // With a null text the path still goes into the list, and the menus then look for a file
        // that does not exist.
        var path = game.PathOf("level.json");
        if (text is not null)
            File.WriteAllText(path, text);
        // Makes entries 0 to 5, just enough for index Level to exist. Without onlyForLevel all six
        // share the one file; with it, 0 to 4 keep their shipped paths.
        var files = Enumerable.Range(0, Level + 1).Select(level => onlyForLevel && level < Level ? LevelJson.PathOf(level) : path);
        Injector.Get<PlayableLevels>().Levels = new AllLevelsDataProvider
        {
            so = new LevelsSettings { levels = [.. files.Select(file => new SOLevelData(file))] },
        };
    }
}
