namespace Zarvane.Engine.Desktop.Tests;

/// <summary>Something other than a file where the game keeps its lock or its log is named, not blamed on the folder.</summary>
public sealed class DataFolderTests
{
    public static TheoryData<string, string> EveryOwnFileAndStandIn =>
        [.. new[] { "game.lock", "player.log" }.SelectMany(file => StandIns.Kinds.Select(kind => (file, kind)))];

    [Theory]
    [MemberData(nameof(EveryOwnFileAndStandIn))]
    public void A_folder_pipe_or_socket_in_place_of_the_lock_or_the_log_is_named(string file, string kind)
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "Pipes and sockets in a folder are a Unix affair.");
        using var game = new Sandbox();
        var path = game.PathOf(file);
        StandIns.Put(kind, path);

        var refusal = Assert.Throws<StartupException>(() =>
        {
            // Both are opened inside the lambda, so the folder is let go again when the log
            // throws.
            using var folder = new DataFolder(game.DataFolder);
            using var log = new PlayerLog(folder.Path, TextWriter.Null);
        });

        // A kind other than a folder is reported as a named pipe, sockets included.
        Assert.StartsWith($"\"{path}\" is a {(kind == "folder" ? "folder" : "named pipe")}", refusal.Message);
        Assert.DoesNotContain("data folder", refusal.Message);
    }
}
