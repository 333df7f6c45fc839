/*
 * Puts MetaGame in front of files it cannot use and checks how a restart ends: in one error and a
 * stop, or with the bad file set aside and the game running. The two save tests first let a game
 * write its progress, then spoil files on disk, restart, and compare the logged sentence and the
 * folder with what was there. The third plants its file through the restart's callback and expects
 * no failure. MetaGame's restart also returns when the engine has failed, which is why the tests
 * can go straight to their assertions.
 */
using Zarvane.Engine.Storage;
using Zarvane.Sdk.Local;
using static Zarvane.Quarra.Tests.MetaGame;

namespace Zarvane.Quarra.Tests.Meta;

/// <summary>Saves that are there and cannot be read as files: the game says so once, stops, and moves nothing.</summary>
public sealed class UnreadableSaveTests
{
    private static readonly string[] SaveFiles = ["progression.data", "life.data", "preferences.json", "progression.data.previous"];

    public static TheoryData<string, string> EverySaveAndStandIn =>
        [.. SaveFiles.SelectMany(save => StandIns.Kinds.Select(kind => (save, kind)))];

    [Theory]
    [MemberData(nameof(EverySaveAndStandIn))]
    public void A_folder_pipe_or_socket_in_place_of_a_save_stops_the_game_once_and_moves_nothing(string save, string kind)
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "Pipes and sockets in a folder are a Unix affair.");
        using var game = new MetaGame();
        Saves.SetLevel(8);
        Saves.SetLevel(9);
        game.RunFor(0.1f);
        StandIns.Put(kind, game.PathOf(save));
        var before = StandIns.Listing(game.DataFolder);

        game.Restart();

        Assert.IsType<UnreadableFileException>(game.Engine.Failure);
        var sentence = Assert.Single(game.TakeErrors());
        // Any kind but "folder" is expected to be called a named pipe, so a socket is reported in
        // those words too.
        Assert.Contains($"\"{game.PathOf(save)}\" cannot be read (it is a {(kind == "folder" ? "folder" : "named pipe")}", sentence);
        Assert.EndsWith("leaves every file as it is.", sentence);
        // Three spaces and "at" begin a line of a .NET stack trace, and the log must show the
        // sentence without one.
        Assert.DoesNotContain(game.Entries, entry => entry.Message.Contains("   at "));
        Assert.Equal(before, StandIns.Listing(game.DataFolder));
        var fatal = Assert.Single(FatalReports(game));
        Assert.Contains("cannot be read", fatal);
    }

    [Fact]
    public void A_stop_after_a_damaged_save_was_set_aside_says_what_was_moved()
    {
        using var game = new MetaGame();
        Saves.SetLevel(8);
        Saves.SetLevel(9);
        game.RunFor(0.1f);
        // A lone brace can be read but not parsed, so this save counts as damaged, while the
        // folder at life.data stops the start.
        File.WriteAllText(game.PathOf("progression.data"), "{");
        StandIns.Put("folder", game.PathOf("life.data"));

        game.Restart();

        var sentence = Assert.Single(game.TakeErrors());
        Assert.Contains($"\"{game.PathOf("progression.data")}\" was set aside as \"{game.PathOf("progression.data.damaged-1")}\"", sentence);
        Assert.DoesNotContain("leaves every file as it is", sentence);
    }

    [Theory]
    [InlineData(LocalRemoteConfig.FileName)]
    [InlineData(LocalNotifications.FileName)]
    public void A_local_providers_file_larger_than_any_save_is_set_aside_unread(string file)
    {
        using var game = new MetaGame();
        var path = game.PathOf(file);
        // The padding alone is MaxBytes long, and the 14 characters around it take the file over
        // the limit. The text is ASCII, so its length in characters is also the file's length in
        // bytes.
        var huge = $"{{\"padding\":\"{new string('x', (int)SafeFile.MaxBytes)}\"}}";

        game.Restart(() => File.WriteAllText(path, huge));
        Saves.SetLevel(3);
        game.RunFor(5f);

        Assert.Null(game.Engine.Failure);
        Assert.Equal(huge.Length, new FileInfo($"{path}.damaged-1").Length);
        Assert.All(
            Directory.GetFiles(game.DataFolder, $"{file}*").Where(name => !name.Contains(".damaged-")),
            name => Assert.InRange(new FileInfo(name).Length, 0, SafeFile.MaxBytes));
    }

    private static IEnumerable<string> FatalReports(MetaGame game) =>
        File.ReadLines(game.PathOf(AnalyticsJournal.FileName)).Where(line => line.Contains($"\"kind\":\"{LocalCrashReporter.FatalKind}\""));
}
