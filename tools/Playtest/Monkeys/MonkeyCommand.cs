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

        var command = new Command("monkey", "Abuses the game at random. A seed always gives the same run.") { seed, taps, scene };
        command.SetAction(parsed =>
        {
            var monkey = new Monkey(parsed.GetValue(seed), Console.Out);
            var isClassic = parsed.GetValue(scene) is not null;
            var result = monkey.Run(parsed.GetValue(taps), isClassic ? ClassicSubject.Start : QuarraSubject.Start);
            return Report.Close(result, result is { Errors: 0, Stuck: 0 });
        });
        return command;
    }
}
