/*
 * Builds the two commands of the kill test. The one from Create runs a Killer, which starts the
 * hidden one from CreateVictim in a new process for each run and kills it there.
 */
using System.CommandLine;

namespace Quarra.Playtest.Kills;

public static class KillsCommand
{
    internal const string VictimName = "be-killed";

    public static Command Create()
    {
        var times = new Option<int>("--times") { HelpName = "N", DefaultValueFactory = _ => 50 };
        // Fixes the row of random cue counts after which the kills come, not the exact instant of
        // each.
        var seed = new Option<int>("--seed") { HelpName = "S", DefaultValueFactory = _ => 1 };
        var window = new Option<bool>("--window") { Description = "Play in a real window, which is much slower." };
        var command = new Command("kills", "Kills the game at random moments, and checks that nothing earned is lost.")
        {
            times, seed, window,
        };
        command.SetAction(parsed =>
        {
            var result = new Killer(parsed.GetValue(seed), parsed.GetValue(window), Console.Out).Run(parsed.GetValue(times));
            return Report.Close(result, result.Losses + result.Errors == 0);
        });
        return command;
    }

    /// <summary>What <c>kills</c> starts in another process.</summary>
    public static Command CreateVictim()
    {
        // Killer passes these by position, as in "DIR 7 False True", so their order in the command
        // must match its argument list.
        var (folder, day, window) = (new Argument<string>("DIR"), new Argument<int>("DAY"), new Argument<bool>("WINDOW"));
        var classic = new Argument<bool>("CLASSIC");
        var command = new Command(VictimName) { folder, day, window, classic };
        command.Hidden = true;
        command.SetAction(parsed => Victim.Play(
            parsed.GetRequiredValue(folder), parsed.GetValue(day), parsed.GetValue(window), parsed.GetValue(classic)));
        return command;
    }
}
