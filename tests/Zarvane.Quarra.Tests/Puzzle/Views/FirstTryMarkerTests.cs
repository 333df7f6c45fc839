/*
 * Checks the first-try markers in a real level: they vanish once the level has been failed, and
 * playing with them does not fill the log.
 */
using Quarra.Playtest.Players;

namespace Zarvane.Quarra.Tests.Puzzle.Views;

public sealed class FirstTryMarkerTests
{
    [Fact]
    public void A_level_given_up_once_no_longer_shows_the_first_try_markers_that_it_would_not_pay()
    {
        using var game = Player.At(level: 10, coins: 0).StartLevel();
        Assert.True(game.IsShown("FirstTryMarker"));
        // Giving up from a dead end is what records the failure that the restarted level then
        // looks at.
        game.PlayIntoDeadEnd();

        game.TapTwice("NoMoves/GiveUp");
        game.RunUntil(() => game.CanTap("Play"));
        game.StartLevel();

        Assert.True(game.Progress.HasFailedLevelOnce(10));
        Assert.False(game.IsShown("FirstTryMarker"));
    }

    /// <summary>Only a desktop's missing haptics may be told, once; nothing has a reason to speak at every move.</summary>
    [Fact]
    public void Moves_on_a_board_with_first_try_markers_write_nothing_to_the_log()
    {
        using var game = Player.At(level: 10, coins: 0).StartLevel();
        Assert.True(game.IsShown("FirstTryMarker"));
        // The last move of the solution is left out, so the level is not won and only ordinary
        // moves can write to the log.
        var moves = game.FindSolution().SkipLast(1).ToList();
        // Entries from starting the game are not counted.
        var before = game.Entries.Count;

        foreach (var move in moves)
            game.Pour(move.From, move.To);

        var said = game.Entries.Skip(before).Select(entry => entry.Message).ToList();
        Assert.InRange(said.Count, 0, 1);
        Assert.All(said, line => Assert.StartsWith("Haptics:", line, StringComparison.Ordinal));
    }
}
