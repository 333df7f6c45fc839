/*
 * Checks the fill levels between which a transfer is animated.
 */
using Quarra.Playtest.Players;
using Zarvane.Quarra.Puzzle.Rules;
using Zarvane.Quarra.Puzzle.Views;

namespace Zarvane.Quarra.Tests.Puzzle.Views;

public sealed class TransferViewTests
{
    [Fact]
    public void Fills_are_shares_of_each_containers_own_capacity_before_and_after_the_move()
    {
        using var game = Player.At(level: 4).StartLevel().ShowBoard("001. 22...");
        var views = game.Board.LevelView!.Views;

        // The containers are taken as they are after the move: the source holds 3 of 4, so it
        // began at (3 + 1) / 4, and the target went from 1/5 to 2/5.
        var move = new TransferView(views[0], views[1], color: 2, nTransfer: 1, duration: 1f, 0, TransferType.Normal);

        Assert.Equal((1f, 0.75f, 0.2f, 0.4f), (move.FromStart, move.FromEnd, move.ToStart, move.ToEnd));
    }
}
