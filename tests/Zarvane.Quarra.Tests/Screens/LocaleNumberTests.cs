using Quarra.Playtest.Players;
using Zarvane.Engine.Localization;

namespace Zarvane.Quarra.Tests.Screens;

/// <summary>
/// The screens write numbers as each language does, by the game's own locales: on Linux the game, and these tests with
/// it, runs without the runtime's culture data.
/// </summary>
public sealed class LocaleNumberTests
{
    [Theory]
    [InlineData("en", @"^Better than .*>\d\d\.\d\d%<.* of players$")]
    [InlineData("fr", @"^Mieux que .*>\d\d,\d\d\u00A0%<.* des joueurs$")]
    [InlineData("es", @"^Mejor que el .*>\d\d,\d\d\u00A0%<.* de los jugadores$")]
    public void The_victory_screen_writes_the_share_of_players_beaten_as_the_language_does(string code, string pattern)
    {
        Assert.Equal(OperatingSystem.IsLinux(), AppContext.TryGetSwitch("System.Globalization.Invariant", out var isInvariant) && isInvariant);
        using var game = Player.At(level: 4);
        Locales.Selected = Locales.Find(code)!;

        game.StartLevel().Solve();
        game.WaitFor("Victory/Next");

        Assert.Matches(pattern, game.TextOf("BetterThan"));
    }
}
