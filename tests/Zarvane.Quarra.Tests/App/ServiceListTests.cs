using BrimletPuzzleGame.Core;
using Zarvane.Common.Injection;
using Zarvane.Quarra.App;
using Zarvane.Quarra.Puzzle;
using Zarvane.Sdk.Core;
using Zarvane.Tutorial.Ctas;

namespace Zarvane.Quarra.Tests.App;

/// <summary>
/// The boot refuses to start when a service of the game's code, or of the older game's, the SDK's or the tutorials' that
/// it uses, is missing from its list. That refusal is an error in the log, which fails every test that boots.
/// </summary>
public sealed class ServiceListTests
{
    [Fact]
    public void The_boot_lists_every_service_of_the_code_that_it_reaches()
    {
        using var game = new MetaGame();

        Assert.Contains("Launch app", game.Entries.Select(entry => entry.Message));
        Assert.Contains(typeof(GameLevelService), ServiceRoster.Unlisted([], typeof(Boostrap).Assembly));
    }

    [Fact]
    public void The_code_that_the_boot_reaches_takes_in_both_games_the_sdk_and_the_tutorials()
    {
        var reached = ServiceRoster.Reached(typeof(Boostrap).Assembly);

        Assert.All(
            [typeof(Colors), typeof(ZarvaneSdk), typeof(CtaModel), typeof(Service)],
            type => Assert.Contains(type.Assembly, reached));
    }
}
