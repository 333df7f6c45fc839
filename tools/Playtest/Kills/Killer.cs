using System.Diagnostics;
using Newtonsoft.Json;

namespace Quarra.Playtest.Kills;

/// <param name="Losses">Starts that had less than the run before them had shown.</param>
/// <param name="Errors">Errors and warnings in the log, a damaged file among them, and runs that ended by themselves.</param>
public sealed record KillsResult(int Kills, int Losses, int Errors, int LevelsWon, int Upgrades);

/// <summary>Plays one campaign from a fresh install in a series of processes, and kills each without warning.</summary>
public sealed class Killer(int seed, bool hasWindow, TextWriter output)
{
    private const int MostSecondsOfPlay = 60;
    private const int MostSaves = 12;

    private readonly Random _random = new(seed);
    private Earnings? _shown;
    private int _losses;
    private int _errors;

    public KillsResult Run(int times)
    {
        var scratch = Directory.CreateTempSubdirectory("quarra-kills-");
        try
        {
            for (var kill = 1; kill <= times; kill++)
            {
                // Chance would hardly ever strike between two saves of one event, so every other kill is aimed there.
                var (cue, count) = kill % 2 == 0 ? (Victim.Saved, MostSaves) : (Victim.Second, MostSecondsOfPlay);
                PlayAndKill(scratch.FullName, kill, cue, _random.Next(count) + 1);
                output.WriteLine($"{kill}/{times} killed with {_shown}");
            }

            // One more start shows what the last kill has left.
            PlayAndKill(scratch.FullName, times + 1, Victim.Second, 1);
            return new KillsResult(times, _losses, _errors, _shown?.Level ?? 0, _shown?.Upgrades ?? 0);
        }
        finally
        {
            scratch.Delete(recursive: true);
        }
    }

    private void PlayAndKill(string scratch, int day, string cue, int cuesLeft)
    {
        string[] arguments =
        [
            typeof(Killer).Assembly.Location, KillsCommand.VictimName, Path.Combine(scratch, "data"), $"{day}", $"{hasWindow}",
        ];
        var start = new ProcessStartInfo("dotnet", arguments) { RedirectStandardOutput = true };

        // What a killed process cannot tidy away goes with the scratch folder.
        start.Environment["TMPDIR"] = start.Environment["TMP"] = scratch;
        using var victim = Process.Start(start)!;

        // The lines that are still in the pipe after the kill had been shown as well.
        var isRestored = false;
        while (victim.StandardOutput.ReadLine() is { } line)
        {
            if (line == cue && --cuesLeft == 0)
            {
                victim.Kill();
            }
            else if (line.StartsWith(Victim.Fault, StringComparison.Ordinal))
            {
                Complain(ref _errors, line[Victim.Fault.Length..]);
            }
            else if (line.StartsWith(Victim.Shown, StringComparison.Ordinal))
            {
                var earnings = JsonConvert.DeserializeObject<Earnings>(line[Victim.Shown.Length..])!;
                if (!isRestored && _shown is not null && !earnings.Covers(_shown))
                    Complain(ref _losses, $"{_shown} came back as {earnings}");
                (_shown, isRestored) = (earnings, true);
            }
        }

        victim.WaitForExit();
        if (cuesLeft > 0)
            Complain(ref _errors, $"The game ended by itself, with exit code {victim.ExitCode}.");
    }

    private void Complain(ref int count, string fault)
    {
        count++;
        output.WriteLine($"FAULT: {fault}");
    }
}
