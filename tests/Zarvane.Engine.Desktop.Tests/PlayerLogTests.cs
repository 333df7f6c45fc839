/*
 * Floods a size-limited player log in a sandbox's data folder, then checks the file and the
 * console, and lastly that opening a second log on the folder empties the file.
 */
namespace Zarvane.Engine.Desktop.Tests;

public sealed class PlayerLogTests
{
    [Fact]
    public void The_log_stays_small_keeps_the_latest_lines_and_starts_anew_with_the_game()
    {
        using var game = new Sandbox();
        using var console = new StringWriter();
        var file = new FileInfo(game.PathOf("player.log"));
        using (var log = new PlayerLog(game.DataFolder, console, sizeLimit: 500))
        {
            for (var i = 0; i < 100; i++)
                log.Write(new LogEntry(LogLevel.Info, $"line {i}"));
            log.Write(new LogEntry(LogLevel.Warning, "the last"));
            // FileInfo reads its state on first use, so this measures the file while the log is
            // still open.
            Assert.InRange(file.Length, 1, 500);
        }

        Assert.EndsWith("the last\n", File.ReadAllText(file.FullName));
        Assert.Equal("Warning: the last", console.ToString().Trim());

        new PlayerLog(game.DataFolder, console).Dispose();
        Assert.Empty(File.ReadAllText(file.FullName));
    }
}
