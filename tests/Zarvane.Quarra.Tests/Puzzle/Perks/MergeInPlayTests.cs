/*
 * Drives the merge perk through the played game, with its button, stock and coins. Each test
 * finishes two colours by pouring, taps the button and then compares the board, the stock and the
 * coins.
 */
using Quarra.Playtest.Players;
using Zarvane.Quarra.Meta.Inventory;
using Zarvane.Quarra.Puzzle.Rules;

namespace Zarvane.Quarra.Tests.Puzzle.Perks;

/// <summary>A merge is paid for, so it takes only colours that a finished container does not already hold.</summary>
public sealed class MergeInPlayTests
{
    [Fact]
    public void A_merge_joins_the_two_colours_still_in_play_and_not_the_finished_ones()
    {
        using var game = Player.At(level: 10, coins: 500, edit: saved => saved.SetCurrency(Currency.MergeColor, 2)).StartLevel();
        // The pours finish colours 0 and 1, which leaves 2 and 3 for the merge.
        game.ShowBoard("000. 0... 111. 1... 2323 3232 ....").Pour(1, 0).Pour(3, 2);

        game.Tap("MergeColor");
        game.WaitUntilStill();

        Assert.Equal("0000* .... 1111* .... MMMM* MMMM* ....", game.Board.LevelData.Show());
        Assert.Equal((1, 500), (game.Amount(Currency.MergeColor), game.Coins));
        game.RunUntil(() => game.Board.GameLevelState == GameLevelState.Win);
    }

    [Theory]
    [InlineData(2)]
    [InlineData(0)]
    public void With_one_colour_left_in_play_a_merge_is_neither_offered_nor_sold(int stock)
    {
        using var game = Player.At(level: 10, coins: 500, edit: saved => saved.SetCurrency(Currency.MergeColor, stock)).StartLevel();
        // Colours 0 and 1 are finished here, so only 2 is left and has no partner.
        game.ShowBoard("000. 0... 111. 1... 22.. 22..").Pour(1, 0).Pour(3, 2);
        var board = game.Board.LevelData.Show();

        Assert.False(game.CanTap("MergeColor"));
        // The tap goes to the button's place on screen although it cannot be tapped, to show that
        // neither stock nor coins are spent, even at a stock of 0.
        game.TapAt(Driver.PointOf(game.FindAll("MergeColor").First(Driver.IsVisible)));
        game.WaitUntilStill().RunFor(0.5f);

        Assert.Equal((stock, 500, board), (game.Amount(Currency.MergeColor), game.Coins, game.Board.LevelData.Show()));
    }
}
