using System.CommandLine;
using System.Diagnostics;

namespace Quarra.Playtest.Bench;

/// <summary>
/// Measures speed and memory. Only a leak, garbage or too many draw calls is a fault: the rest depends on the machine.
/// </summary>
public static class BenchCommand
{
    private static readonly Dictionary<string, double> Limits = new()
    {
        ["idleBytesPerFrame"] = 64,
        ["pourBytesPerFrame"] = 64,
        // The worst screen is the collection while it opens: 121 to 134 draws in one frame in runs on one machine, against
        // 96 once it rests. Beyond this, a screen draws more than any that the game has.
        ["drawCalls"] = 140,
        ["growthPercent"] = 5,
    };

    public static Command Create()
    {
        var program = new Option<string>("--program") { Description = "The game's executable; published anew without one." };
        var only = new Option<string[]>("--only") { Description = "Measure only these.", AllowMultipleArgumentsPerToken = true };
        only.AcceptOnlyFromAmong("frames", "program", "replays");

        var command = new Command("bench", "Measures frame times, start-up, memory and leaks.") { program, only };
        command.SetAction(parsed => OperatingSystem.IsLinux() && Environment.GetEnvironmentVariable("DISPLAY") is null or ""
            ? RunAgainOnVirtualDisplay()
            : Run(parsed.GetValue(only) ?? [], parsed.GetValue(program)));
        return command;
    }

    private static int Run(string[] only, string? program)
    {
        var figures = new Measurements();
        if (only is [] || only.Contains("frames"))
            figures.TakeFrames();
        if (only is [] || only.Contains("program"))
            figures.TakeProgram(program ?? RealProgram.Publish());
        if (only is [] || only.Contains("replays"))
            figures.TakeReplays();

        // Times mean little without it.
        if (OperatingSystem.IsLinux())
            Console.WriteLine($"Load on {Environment.ProcessorCount} cores: {File.ReadAllText("/proc/loadavg").Trim()}");
        return Report.Close(figures.Values, Limits.All(limit => figures.Values.GetValueOrDefault(limit.Key) <= limit.Value));
    }

    // Native libraries read the environment that the process was born with, hence a second process.
    private static int RunAgainOnVirtualDisplay()
    {
        using var server = Process.Start(new ProcessStartInfo("Xvfb", "-displayfd 1 -noreset -screen 0 1280x1067x24")
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        })!;
        try
        {
            var start = new ProcessStartInfo("dotnet", Environment.GetCommandLineArgs());
            start.Environment["DISPLAY"] = $":{server.StandardOutput.ReadLine() ?? throw new IOException("Xvfb did not start.")}";
            using var bench = Process.Start(start)!;
            bench.WaitForExit();
            return bench.ExitCode;
        }
        finally
        {
            server.Kill();
        }
    }
}
