using Quarra.Playtest.Players;

namespace Zarvane.Quarra.Tests.Puzzle.Views;

public sealed class FirstTryMarkerTests
{
    [Fact]
    public void A_level_given_up_once_no_longer_shows_the_first_try_markers_that_it_would_not_pay()
    {
        using var game = Player.At(level: 10, coins: 0).StartLevel();
        Assert.True(game.IsShown("FirstTryMarker"));
        game.PlayIntoDeadEnd();

        game.TapTwice("NoMoves/GiveUp");
        game.RunUntil(() => game.CanTap("Play"));
        game.StartLevel();

        Assert.True(game.Progress.HasFailedLevelOnce(10));
        Assert.False(game.IsShown("FirstTryMarker"));
    }
}
