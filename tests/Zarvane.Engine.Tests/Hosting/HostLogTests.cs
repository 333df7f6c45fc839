/*
 * Builds engines from host factories that log while they run, before anyone can subscribe to the
 * engine, and checks who receives those lines. MakeHost plays the factory that succeeds and
 * Failing supplies the exception for the one that does not.
 */
namespace Zarvane.Engine.Tests.Hosting;

/// <summary>A host is built before its engine runs, and what it logs then must still reach the log.</summary>
public sealed class HostLogTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("quarra-").FullName;

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Lines_that_a_host_writes_while_it_is_built_are_handed_on_once_ahead_of_the_engines_own(bool isStepped)
    {
        using var engine = new GameEngine(() => MakeHost("the device", "no sound"), []);
        var (first, later) = (new List<string>(), new List<string>());
        engine.Logged += entry => first.Add($"{entry.Level} {entry.Message}");

        // Stepping before the first line is logged must change neither the order nor the number of
        // lines.
        if (isStepped)
            engine.Step(0.1f);
        Log.Info("running");
        engine.Logged += entry => later.Add(entry.Message);
        Log.Info("still running");

        Assert.Equal(["Info the device", "Warning no sound", "Info running", "Info still running"], first);
        // The held lines went to the first subscriber and are not repeated for the second.
        Assert.Equal(["still running"], later);
    }

    [Fact]
    public void A_host_that_cannot_be_built_leaves_its_lines_to_no_later_engine()
    {
        // Failing logs its line before the factory throws, so a line is left behind with no engine
        // to own it.
        Assert.Throws<InvalidOperationException>(() => new GameEngine(() => throw Failing("no display"), []));
        Log.Error("said with no engine");

        using var engine = new GameEngine(() => MakeHost(), []);
        var lines = new List<string>();
        engine.Logged += entry => lines.Add(entry.Message);

        Assert.Empty(lines);
    }

    private static InvalidOperationException Failing(string line)
    {
        Log.Error(line);
        return new InvalidOperationException(line);
    }

    private HeadlessHost MakeHost(params string[] lines)
    {
        // The first line is logged as information and the rest as warnings; with no lines the
        // pattern does not match and nothing is logged.
        if (lines is [var info, .. var warnings])
        {
            Log.Info(info);
            foreach (var warning in warnings)
                Log.Warning(warning);
        }

        return new HeadlessHost(new HostEnvironment(_folder));
    }
}
