using System.Diagnostics;
using System.Globalization;
using Zarvane.Engine.Rendering;

namespace Quarra.Playtest.Bench;

/// <summary>The game as it ships, in a process of its own.</summary>
internal sealed class RealProgram : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(1);

    // Short against a frame of the boot, long enough that the log shows a tap's effect before the next is sent.
    private static readonly TimeSpan TapInterval = TimeSpan.FromMilliseconds(40);

    private readonly Stopwatch _sinceLaunch;
    private readonly Process _process;
    private readonly string _log;

    /// <summary>Starts it and waits for its first frame.</summary>
    public RealProgram(string executable, string dataFolder)
    {
        _log = Path.Combine(dataFolder, "player.log");
        File.Delete(_log);
        var start = new ProcessStartInfo(executable, ["--offline", "--data-dir", dataFolder]);
        start.Environment["SDL_AUDIO_DRIVER"] = "dummy";

        // It is clicked through its window: a driver without one, set for the frame figures, would leave nothing to click.
        start.Environment.Remove("SDL_VIDEO_DRIVER");

        _sinceLaunch = Stopwatch.StartNew();
        _process = Process.Start(start)!;
        try
        {
            while (!Logged("The first frame is on the screen."))
            {
                if (_process.WaitForExit(5) || _sinceLaunch.Elapsed > Patience)
                    throw new InvalidOperationException($"{executable} drew no frame.");
            }
        }
        catch
        {
            Dispose();
            throw;
        }

        FirstFrameMs = _sinceLaunch.ElapsedMilliseconds;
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

    public long ResidentMb
    {
        get
        {
            _process.Refresh();
            return _process.WorkingSet64 >> 20;
        }
    }

    /// <summary>
    /// Taps a point of the logical screen as an impatient player does, again and again, in the window as it opened, until
    /// the log says that a tap was taken. Gives the time from the launch to that tap, or to the one after it when the log
    /// was slow to tell: never less than the truth. Needs X11.
    /// </summary>
    public long TapUntilTaken(Vector2 point, string sign)
    {
        var window = FindWindow();
        var geometry = Run("xdotool", "getwindowgeometry", "--shell", window).Split('\n')
            .Select(line => line.Split('='))
            .Where(pair => pair.Length == 2)
            .ToDictionary(pair => pair[0], pair => int.Parse(pair[1], CultureInfo.InvariantCulture));
        var screen = PixelRect.Letterbox(geometry["WIDTH"], geometry["HEIGHT"]);
        var x = screen.X + (int)(point.X / Screen.Width * screen.Width);
        var y = screen.Y + (int)((Screen.Height - point.Y) / Screen.Height * screen.Height);
        while (true)
        {
            Run("xdotool", "mousemove", "--window", window, $"{x}", $"{y}", "click", "1");
            var tapped = _sinceLaunch.ElapsedMilliseconds;
            if (_process.WaitForExit(TapInterval))
                throw new InvalidOperationException("The game ended before it took a tap.");
            if (Logged(sign))
                return tapped;
            if (_sinceLaunch.Elapsed > Patience)
                throw new InvalidOperationException($"The game took no tap at {point}: the log never said \"{sign}\".");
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
        var window = FindWindow();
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

    // Not xdotool's own wait, which waits for ever for a game that draws without a window.
    private string FindWindow()
    {
        while (true)
        {
            var (found, output) = TryRun("xdotool", "search", "--onlyvisible", "--pid", $"{_process.Id}");
            if (found)
                return output.Trim();
            if (_process.WaitForExit(100) || _sinceLaunch.Elapsed > Patience)
                throw new InvalidOperationException("The game showed no window.");
        }
    }

    private static string Run(string tool, params string[] arguments) => TryRun(tool, arguments) is (true, var output)
        ? output
        : throw new InvalidOperationException($"{tool} {arguments[0]} failed.");

    private static (bool Succeeded, string Output) TryRun(string tool, params string[] arguments)
    {
        using var process = Process.Start(new ProcessStartInfo(tool, arguments) { RedirectStandardOutput = true })!;
        var output = process.StandardOutput.ReadToEnd();
        process.WaitForExit();
        return (process.ExitCode == 0, output);
    }
}
