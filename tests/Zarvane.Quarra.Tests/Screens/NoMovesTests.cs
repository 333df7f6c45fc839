/*
 * Plays real levels into positions with no move left and checks which buttons the NoMoves screen
 * shows and what using an owned perk does. Each test starts a Player whose save is edited by Stock
 * before the level begins, reaches the dead end by play or by a prepared board, and waits for the
 * screen before it looks. The first two tests check what is offered, the last one what is spent.
 */
using Quarra.Playtest.Players;
using Zarvane.Quarra.Meta.Inventory;
using Zarvane.Quarra.Puzzle.Rules;

namespace Zarvane.Quarra.Tests.Screens;

/// <summary>A dead end offers the perks that the player holds, besides paying to continue or giving up.</summary>
public sealed class NoMovesTests
{
    [Theory]
    [InlineData(3, 2, false, true, true)]
    [InlineData(0, 2, false, false, true)]
    [InlineData(3, 0, false, true, false)]
    [InlineData(0, 0, false, false, false)]
    [InlineData(3, 2, true, false, true)]
    public void A_dead_end_offers_the_owned_perks_that_can_help(int undos, int tubes, bool isContinued, bool offersUndo, bool offersTube)
    {
        using var game = Player.At(level: 29, coins: 250, edit: saved => Stock(saved, undos, tubes)).StartLevel();
        game.PlayIntoDeadEnd();
        // The continued case reaches a second dead end in the same level. With 3 undos and 2 tubes
        // in stock only the tube is offered there, so owning undos is not enough.
        if (isContinued)
        {
            game.Tap("NoMoves/Continue");
            game.WaitUntilGone("NoMoves");
            game.WaitUntilStill().PlayIntoDeadEnd();
        }

        game.WaitFor("NoMoves/Continue");
        // Half a second more lets late buttons appear, so that one which is not shown is really
        // absent.
        game.RunFor(0.5f);

        Assert.Equal((offersUndo, offersTube), (game.IsShown("NoMoves/UseUndo"), game.IsShown("NoMoves/UseAddContainer")));
        Assert.Equal(offersUndo || offersTube, game.IsShown("NoMoves/Owned"));
        Assert.True(game.IsShown("NoMoves/GiveUp"));
    }

    [Fact]
    public void A_dead_end_offers_no_extra_tube_that_is_still_under_its_padlock()
    {
        using var game = Player.At(level: 5, coins: 250, edit: saved =>
        {
            Stock(saved, 0, 2);
            // Taking both tutorials out of the finished ones keeps the slot locked, which the
            // padlock check confirms before the 2 tubes in stock can mean anything.
            saved.finishedTutorials.ExceptWith(["merge", "extraTube"]);
        }).StartLevel();
        Assert.True(game.IsShown("AddContainerSlot/Padlock"));
        game.ShowBoard("2120 0010 0021 .").Pour(0, 3);
        game.WaitFor("NoMoves/Continue");
        game.RunFor(0.5f);

        Assert.False(game.IsShown("NoMoves/Owned"));
    }

    [Theory]
    [InlineData(Currency.Undo)]
    [InlineData(Currency.AddContainer)]
    public void An_owned_perk_on_a_dead_end_is_taken_from_the_stock_and_play_goes_on(Currency perk)
    {
        using var game = Player.At(level: 29, coins: 250, edit: saved => Stock(saved, 3, 2)).StartLevel();
        game.PlayIntoDeadEnd();
        game.WaitFor("NoMoves/Continue");
        // The board and the stock are read before the tap, as the perk changes both.
        var (board, stock) = (game.Board.LevelData.ToString(), game.Amount(perk));

        // The second tap must not take a second perk: 3 undos become 2, not 1. The currency's name
        // is part of the button's path, so the two have to match.
        game.TapTwice($"NoMoves/Use{perk}");
        game.WaitUntilGone("NoMoves");
        game.WaitUntilStill();

        Assert.Equal((stock - 1, 250), (game.Amount(perk), game.Coins));
        Assert.NotEqual(board, game.Board.LevelData.ToString());
        Assert.Equal(GameLevelState.Playing, game.Board.GameLevelState);
        Assert.False(game.IsShown("Undo/InfiniteMarker"));
    }

    private static void Stock(Zarvane.Quarra.Meta.Progression.ProgressionData saved, int undos, int tubes)
    {
        saved.SetCurrency(Currency.Undo, undos);
        saved.SetCurrency(Currency.AddContainer, tubes);
    }
}
