using Quarra.Playtest.Campaigns;
using Quarra.Playtest.Kills;
using Quarra.Playtest.Monkeys;
using Zarvane.Common.Injection;
using Zarvane.Quarra.Meta.Inventory;
using Zarvane.Quarra.Meta.Progression;
using Zarvane.Quarra.Screens;

namespace Zarvane.Quarra.Tests.Playtests;

/// <summary>Short forms of the commands of tools/Playtest.</summary>
public sealed class PlaytestTests
{
    private readonly StringWriter _output = new();

    [Fact]
    public void A_new_player_gets_through_every_tutorial_and_into_the_second_world()
    {
        const int Levels = 26;
        var result = Campaign.Play(Levels, _output);

        Assert.True(result.IsSoundAfter(Levels) && result.TutorialsLeft == 0, $"{result}\n{_output}");
    }

    [Fact]
    public void Killing_either_game_loses_nothing_that_was_shown()
    {
        var result = new Killer(seed: 1, hasWindow: false, _output).Run(times: 4);

        Assert.True(result is { Losses: 0, Errors: 0, LevelsWon: > 0, ClassicLevelsWon: > 0 }, $"{result}\n{_output}");
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_monkey_breaks_nothing(bool isClassic)
    {
        var result = new Monkey(seed: 1, _output).Run(taps: 1500, isClassic ? ClassicSubject.Start : QuarraSubject.Start);

        Assert.True(result is { Errors: 0, Stuck: 0, Checks: > 0, Restarts: > 0 }, $"{result}\n{_output}");
    }

    [Theory]
    [InlineData("log", 1, 0)]
    [InlineData("debt", 1, 0)]
    [InlineData("blocked screen", 0, 1)]
    public void The_monkey_notices_a_broken_game(string fault, int errors, int stuck)
    {
        var result = new Monkey(seed: 1, _output).Run(taps: 1, random =>
        {
            var subject = QuarraSubject.Start(random);
            if (fault == "log")
                Log.Error("Something failed.");
            else if (fault == "debt")
                Injector.Get<ProgressionModel>().SetCurrency(Currency.SoftCurrency, -1);
            else
                Injector.Get<UIModel>().SetBlockClick(true);
            return subject;
        });

        Assert.Equal((errors, stuck), (result.Errors, result.Stuck));
    }
}
