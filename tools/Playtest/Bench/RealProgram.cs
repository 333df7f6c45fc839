using System.Diagnostics;

namespace Quarra.Playtest.Bench;

/// <summary>The game as it ships, in a process of its own.</summary>
internal sealed class RealProgram : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(1);

    private readonly Process _process;
    private readonly string _log;

    /// <summary>Starts it and waits for its first frame.</summary>
    public RealProgram(string executable, string dataFolder)
    {
        _log = Path.Combine(dataFolder, "player.log");
        File.Delete(_log);
        var start = new ProcessStartInfo(executable, ["--offline", "--data-dir", dataFolder]);
        start.Environment["SDL_AUDIO_DRIVER"] = "dummy";

        var clock = Stopwatch.StartNew();
        _process = Process.Start(start)!;
        try
        {
            while (!Logged("The first frame is on the screen."))
            {
                if (_process.WaitForExit(5) || clock.Elapsed > Patience)
                    throw new InvalidOperationException($"{executable} drew no frame.");
            }
        }
        catch
        {
            Dispose();
            throw;
        }

        FirstFrameMs = clock.ElapsedMilliseconds;
    }

    public long FirstFrameMs { get; }

    public long PeakResidentMb
    {
        get
        {
            _process.Refresh();
            return _process.PeakWorkingSet64 >> 20;
        }
    }

    /// <summary>Builds the program as run.sh does, and gives its path.</summary>
    public static string Publish()
    {
        var root = new DirectoryInfo(AppContext.BaseDirectory);
        while (!File.Exists(Path.Combine(root.FullName, "Quarra.slnx")))
            root = root.Parent ?? throw new InvalidOperationException("The game's sources are not here; pass --program.");

        Run("dotnet", "publish", Path.Combine(root.FullName, "src", "Quarra"), "--verbosity", "quiet", "-maxcpucount:2");
        return Path.Combine(root.FullName, "artifacts", "publish", "Quarra", "release", "Quarra");
    }

    public bool Logged(string text)
    {
        if (!File.Exists(_log))
            return false;

        using var reader = new StreamReader(File.Open(_log, FileMode.Open, FileAccess.Read, FileShare.ReadWrite));
        return reader.ReadToEnd().Contains(text);
    }

    /// <summary>Clicks points of the logical screen with a pause after each, in a window of half its size. Needs X11.</summary>
    public void Click(IEnumerable<(Vector2 Point, float Pause)> clicks)
    {
        var window = Run("xdotool", "search", "--sync", "--onlyvisible", "--pid", $"{_process.Id}").Trim();
        Run("xdotool", "windowmove", window, "0", "0", "windowsize", window, $"{Screen.Width / 2}", $"{Screen.Height / 2}");
        foreach (var (point, pause) in clicks)
        {
            var (x, y) = ((int)point.X / 2, (Screen.Height - (int)point.Y) / 2);
            Run("xdotool", "mousemove", "--window", window, $"{x}", $"{y}", "click", "1");
            if (_process.WaitForExit(TimeSpan.FromSeconds(pause)))
                throw new InvalidOperationException("The game ended while it was played.");
        }
    }

    public void Dispose()
    {
        _process.Kill();
        _process.WaitForExit();
        _process.Dispose();
    }

    private static string Run(string tool, params string[] arguments)
    {
        using var process = Process.Start(new ProcessStartInfo(tool, arguments) { RedirectStandardOutput = true })!;
        var output = process.StandardOutput.ReadToEnd();
        process.WaitForExit();
        return process.ExitCode == 0 ? output : throw new InvalidOperationException($"{tool} {arguments[0]} failed. {output}");
    }
}
