using System.Diagnostics;

namespace Quarra.Playtest.Kills;

/// <param name="Losses">Starts that had less than the run before them had shown.</param>
/// <param name="Errors">Errors and warnings in the log, a damaged file among them, and runs that ended by themselves.</param>
/// <param name="ClassicLevelsWon">Of the older game, which is played and killed by turns on the same data folder.</param>
public sealed record KillsResult(int Kills, int Losses, int Errors, int LevelsWon, int Upgrades, int ClassicLevelsWon);

/// <summary>
/// Plays the campaigns of both games from a fresh install, by turns, in a series of processes on one data folder, and kills
/// each without warning. Every start must show at least what the last run of the same game had shown: progression, lives,
/// preferences (tutorial checkpoints, the looks chosen) and the older game's level, coins and items.
/// </summary>
public sealed class Killer(int seed, bool hasWindow, TextWriter output)
{
    private const int MostSecondsOfPlay = 60;
    private const int MostSaves = 12;

    private readonly Random _random = new(seed);
    private readonly Dictionary<bool, IEarnings> _shown = [];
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
                // Each game gets both kinds of kill: quarra, classic, classic, quarra, and so on.
                var (cue, count) = kill % 2 == 0 ? (Victim.Saved, MostSaves) : (Victim.Second, MostSecondsOfPlay);
                var isClassic = kill / 2 % 2 == 1;
                PlayAndKill(scratch.FullName, kill, cue, _random.Next(count) + 1, isClassic);
                output.WriteLine($"{kill}/{times} killed with {_shown.GetValueOrDefault(isClassic)}");
            }

            // One more start of each shows what the last kills have left.
            PlayAndKill(scratch.FullName, times + 1, Victim.Second, 1, isClassic: false);
            PlayAndKill(scratch.FullName, times + 2, Victim.Second, 1, isClassic: true);
            var (quarra, classic) = (_shown.GetValueOrDefault(false) as Earnings, _shown.GetValueOrDefault(true) as ClassicEarnings);
            return new KillsResult(times, _losses, _errors, quarra?.Level ?? 0, quarra?.Upgrades ?? 0, classic?.Completed + 1 ?? 0);
        }
        finally
        {
            scratch.Delete(recursive: true);
        }
    }

    private void PlayAndKill(string scratch, int day, string cue, int cuesLeft, bool isClassic)
    {
        string[] arguments =
        [
            typeof(Killer).Assembly.Location, KillsCommand.VictimName, Path.Combine(scratch, "data"), $"{day}", $"{hasWindow}",
            $"{isClassic}",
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
                var earnings = Victim.Read(line[Victim.Shown.Length..])!;
                if (!isRestored && _shown.TryGetValue(isClassic, out var shown) && !earnings.Covers(shown))
                    Complain(ref _losses, $"{shown} came back as {earnings}");
                (_shown[isClassic], isRestored) = (earnings, true);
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
