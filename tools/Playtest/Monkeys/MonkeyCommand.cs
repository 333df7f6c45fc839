/*
 * Builds the command that runs the monkey from the command line. Its action picks the function
 * that starts each round's game, runs the monkey for the given seed and number of taps, and closes
 * the report as a success only without errors and stuck rounds.
 */
using System.CommandLine;

namespace Quarra.Playtest.Monkeys;

public static class MonkeyCommand
{
    public static Command Create()
    {
        var seed = new Option<int>("--seed") { HelpName = "S", DefaultValueFactory = _ => 1 };
        var taps = new Option<int>("--taps") { HelpName = "N", DefaultValueFactory = _ => 5000 };
        var scene = new Option<string>("--scene") { Description = "Abuse the older game instead." };
        scene.AcceptOnlyFromAmong("classic");
        var rough = new Option<bool>("--rough")
        {
            Description = "Use perks a lot on levels with locks and hidden units, continue, cheat, and damage saves.",
        };

        var command = new Command("monkey", "Abuses the game at random. A seed always gives the same run.") { seed, taps, scene, rough };
        command.SetAction(parsed =>
        {
            var monkey = new Monkey(parsed.GetValue(seed), Console.Out);
            var isClassic = parsed.GetValue(scene) is not null;
            // The scene is looked at first, so --rough has no effect beside it. Only "classic" is
            // accepted there, so a value that is not null is enough.
            Func<Random, ISubject> start = isClassic ? ClassicSubject.Start
                : parsed.GetValue(rough) ? RoughStart.Start
                : QuarraSubject.Start;
            var result = monkey.Run(parsed.GetValue(taps), start);
            return Report.Close(result, result is { Errors: 0, Stuck: 0 });
        });
        return command;
    }
}
