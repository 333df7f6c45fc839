/*
 * Plays real levels to check what surrounds the board: the header, the three perks with their
 * stock or price, the quit question and the choice at a dead end. A test seeds coins and stock
 * through Player.At, starts a level, and pours along a found solution or into a dead end. It then
 * compares coins, stock, lives and the board's state with what the buttons show. Pours and scene
 * changes take game time, so most checks come after a wait for the board, a popup or a scene.
 * Double taps show that a payment or reward happens once.
 */
using Quarra.Playtest.Players;
using Zarvane.Common.Injection;
using Zarvane.Engine.Input;
using Zarvane.Engine.Rendering;
using Zarvane.Quarra.Meta.Inventory;
using Zarvane.Quarra.Meta.Lives;
using Zarvane.Quarra.Puzzle.Rules;
using Zarvane.Quarra.Puzzle.Views.Play;

namespace Zarvane.Quarra.Tests.Screens;

public sealed class LevelHudTests
{
    private static int Lives => Injector.Get<LifeModel>().NLife;

    /// <summary>
    /// The level passed in is the number already won, so the rows play levels 5, 10 and 30. Null
    /// means that no difficulty label is shown.
    /// </summary>
    [Theory]
    [InlineData(4, null)]
    [InlineData(9, "Hard")]
    [InlineData(29, "Super hard")]
    public void The_header_names_the_level_and_its_difficulty(int level, string? difficulty)
    {
        using var game = Player.At(level).StartLevel();

        Assert.Equal($"{level + 1}", game.TextOf("Header/Number"));
        Assert.Equal(difficulty, game.IsShown("Difficulty") ? game.TextOf("Difficulty") : null);
    }

    /// <summary>
    /// With a stock of 2 one is used and the coins stay at 500. With none the perk is paid for: 40
    /// for Undo, 180 for MergeColor, 90 for AddContainer.
    /// </summary>
    [Theory]
    [InlineData(Currency.Undo, 2, 1, 500)]
    [InlineData(Currency.MergeColor, 2, 1, 500)]
    [InlineData(Currency.AddContainer, 2, 1, 500)]
    [InlineData(Currency.Undo, 0, 0, 460)]
    [InlineData(Currency.MergeColor, 0, 0, 320)]
    [InlineData(Currency.AddContainer, 0, 0, 410)]
    public void A_perk_tapped_twice_is_used_once_from_the_stock_or_else_bought(Currency perk, int stock, int left, int coins)
    {
        using var game = Player.At(level: 10, coins: 500, edit: saved => saved.SetCurrency(perk, stock)).StartLevel();
        // Nothing has been poured yet, so there is nothing to undo. The two pours below change
        // that, and leave one move to undo after the first use.
        Assert.False(game.CanTap("Undo"));
        foreach (var (from, to) in game.FindSolution().Take(2))
            game.Pour(from, to);
        List<Currency> used = [];
        game.Board.PerkUsed += used.Add;

        game.TapTwice($"{perk}");
        game.WaitUntilStill().RunFor(0.5f);

        Assert.Equal([perk], used);
        Assert.Equal((left, coins, $"{coins}"), (game.Amount(perk), game.Coins, game.TextOf("LevelBar/Coins")));
        // The button shows its stock while there is any and its price once there is none.
        Assert.Equal((left > 0, left == 0), (game.IsShown($"{perk}/Stock"), game.IsShown($"{perk}/Price")));
        // MergeColor cannot be used again on this board even with stock or coins left, while the
        // other two can.
        Assert.Equal(perk != Currency.MergeColor, game.CanTap($"{perk}"));
    }

    [Fact]
    public void Between_the_winning_pour_and_the_victory_the_perks_neither_sell_nor_spend()
    {
        using var game = Player.At(level: 10, coins: 500, edit: saved => saved.SetCurrency(Currency.Undo, 2)).StartLevel();
        foreach (var (from, to) in game.FindSolution())
            game.Pour(from, to);
        // Stops shortly after the last pour, before the win is declared; the check for Playing
        // below confirms that the taps fell into this gap.
        game.RunFor(0.1f);
        List<Currency> used = [];
        game.Board.PerkUsed += used.Add;
        Currency[] perks = [Currency.Undo, Currency.MergeColor, Currency.AddContainer];
        // Reads coins and stocks afresh at each call, so the amounts before and after the taps can
        // be compared.
        int[] Owned() => [game.Coins, .. perks.Select(game.Amount)];
        var owned = Owned();

        foreach (var perk in perks)
        {
            Assert.False(game.CanTap($"{perk}"));
            // Taps the place on the screen rather than the button by name, because the button has
            // just been found not tappable.
            game.TapAt(Driver.PointOf(game.FindAll($"{perk}").First(Driver.IsVisible)));
        }

        Assert.Equal(GameLevelState.Playing, game.Board.GameLevelState);
        Assert.Empty(used);
        Assert.Equal(owned, Owned());
        game.RunUntil(() => game.Board.GameLevelState == GameLevelState.Win);
    }

    [Fact]
    public void A_board_at_rest_allocates_next_to_nothing_in_a_frame()
    {
        using var game = Player.At(level: 10, coins: 500).StartLevel();
        foreach (var (from, to) in game.FindSolution().Take(2))
            game.Pour(from, to);
        // Lets the pours and the motion after them end, so that just the resting board is
        // measured.
        game.WaitUntilStill().RunFor(1f);

        const int Frames = 100;
        // The total is averaged over 100 frames by whole-number division, so single frames may
        // allocate more as long as the sum stays below 20,100 bytes.
        var before = GC.GetAllocatedBytesForCurrentThread();
        game.Step(Frames);

        // Asking in every frame whether each perk could run builds lists, some 1.5 kB a frame.
        Assert.InRange((GC.GetAllocatedBytesForCurrentThread() - before) / Frames, 0, 200);
    }

    [Fact]
    public void A_perk_that_cannot_be_paid_is_refused_with_an_explanation()
    {
        // One coin less than the price of 90, with none in stock.
        using var game = Player.At(level: 10, coins: 89, edit: saved => saved.SetCurrency(Currency.AddContainer, 0));
        // The number of containers is taken before the tap, so a perk that ran without being paid
        // would show on the board.
        var nContainer = game.StartLevel().Board.LevelData.containers.Length;
        Assert.Equal("90", game.TextOf("AddContainer/Price"));

        game.Tap("AddContainer");

        game.WaitFor("NotEnoughCurrencyPopup");
        Assert.Equal((89, nContainer), (game.Coins, game.Board.LevelData.containers.Length));
    }

    [Fact]
    public void Escape_asks_to_quit_and_takes_the_question_back_and_quitting_costs_the_life()
    {
        using var game = Player.At(level: 4).StartLevel();

        game.Press(Key.Escape);
        game.WaitFor("QuitPopup");
        // The same key that opened the question closes it, and the level goes on.
        game.Press(Key.Escape);
        game.WaitUntilGone("QuitPopup");
        Assert.True(game.IsInLevel);

        game.Tap("Quit");
        game.RunFor(0.5f);
        game.TapTwice("QuitPopup/Confirm");
        game.RunUntil(() => game.CanTap("Play"));
        // The level count stays at 4 and one of five lives is gone; the double tap on Confirm
        // costs no second one.
        Assert.Equal((false, 4, 4), (game.IsInLevel, game.Level, Lives));
    }

    [Fact]
    public void Escape_on_a_dead_end_chooses_nothing()
    {
        using var game = Player.At(level: 19, coins: 150);
        game.StartLevel().PlayIntoDeadEnd();
        game.WaitFor("NoMoves/Continue");

        // Here Escape must neither give up, nor pay to continue, nor put the quit question on top.
        game.Press(Key.Escape);
        game.RunFor(1f);

        Assert.Equal((true, false, 150, true), (game.IsShown("NoMoves"), game.IsShown("QuitPopup"), game.Coins, game.IsInLevel));
    }

    [Fact]
    public void Continuing_a_lost_level_costs_coins_once_and_makes_undo_free_until_the_next_level()
    {
        using var game = Player.At(level: 19, coins: 250).StartLevel();
        // Taken before the dead end, because continuing leaves the camera wider by
        // gameOverPadding.
        var zoom = Camera.Main!.OrthographicSize;
        game.PlayIntoDeadEnd();

        game.TapTwice("NoMoves/Continue");
        game.WaitUntilStill().Tap("Undo");
        game.WaitUntilStill();

        // Continuing costs 100, so 250 becomes 150; paying twice would leave 50. The undo that
        // follows takes nothing from the stock of 3.
        Assert.Equal((150, 3, GameLevelState.Playing), (game.Coins, game.Amount(Currency.Undo), game.Board.GameLevelState));
        Assert.Equal((true, false), (game.IsShown("Undo/InfiniteMarker"), game.IsShown("Undo/Stock")));
        Assert.Equal(zoom + Stage.Find<ResizeCamera>()!.gameOverPadding, Camera.Main.OrthographicSize, 0.01f);
        // Free undo belongs to this attempt: quitting and starting again ends it.
        Assert.False(game.QuitLevel().StartLevel().IsShown("Undo/InfiniteMarker"));
    }

    [Fact]
    public void A_level_continued_once_goes_on_for_free_at_its_next_dead_end()
    {
        using var game = Player.At(level: 19, coins: 250).StartLevel();
        game.PlayIntoDeadEnd();
        game.WaitFor("NoMoves/Continue");
        Assert.StartsWith("100", game.TextOf("NoMoves/Continue/Price"));
        game.Tap("NoMoves/Continue");
        game.WaitUntilGone("NoMoves");
        game.WaitUntilStill();

        game.PlayIntoDeadEnd();
        game.WaitFor("NoMoves/Continue");
        Assert.Equal("Free", game.TextOf("NoMoves/Continue/Price"));
        // Remembers the move count at the second dead end, to tell afterwards whether continuing
        // took moves back.
        var moves = game.Board.GameMoves;
        game.Tap("NoMoves/Continue");
        game.WaitUntilGone("NoMoves");
        game.WaitUntilStill();

        Assert.Equal((150, GameLevelState.Playing), (game.Coins, game.Board.GameLevelState));
        // Continuing has to change something: either the board is no longer locked or it has fewer
        // moves than before.
        Assert.True(game.Board.LevelProcessor.CheckGameResult() != GameLevelState.Locked || game.Board.GameMoves < moves);
        // A new attempt starts without the earlier payment, so its first dead end costs 100 again.
        game.QuitLevel().StartLevel().PlayIntoDeadEnd();
        Assert.StartsWith("100", game.TextOf("NoMoves/Continue/Price"));
    }

    /// <summary>
    /// Without a pour no real dead end can arise, so that row sets the locked state directly. It
    /// must offer only giving up.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Continuing_is_offered_only_when_there_is_a_move_to_undo(bool hasPoured)
    {
        using var game = Player.At(level: 19, coins: 250).StartLevel();
        if (hasPoured)
            game.PlayIntoDeadEnd();
        else
            game.Board.SetGameState(GameLevelState.Locked);
        game.WaitFor("NoMoves");
        game.RunFor(0.5f);

        Assert.Equal((hasPoured, !hasPoured), (game.IsShown("NoMoves/Continue"), game.IsShown("NoMoves/NothingToUndo")));
        if (hasPoured)
            game.Tap("NoMoves/Continue");
        else
            game.TapTwice("NoMoves/GiveUp");
        game.WaitUntilGone("NoMoves");
        // Continuing stays in the level and giving up leaves it, so the wait ends when the scene
        // matches the row.
        game.RunUntil(() => !game.IsChangingScene && game.WaitUntilStill().IsInLevel == hasPoured);

        // Continuing costs 100 of the 250 coins. Giving up pays a consolation of 5, once despite
        // the double tap.
        Assert.Equal(hasPoured ? 150 : 250 + 5, game.Coins);
        Assert.Equal((hasPoured, hasPoured), (game.IsShown("Undo/InfiniteMarker"), game.IsInLevel));
        Assert.False(game.IsShown("Undo/Price"));
    }

    [Fact]
    public void A_player_who_cannot_pay_to_continue_gives_up_for_one_consolation()
    {
        using var game = Player.At(level: 19, coins: 99);
        game.StartLevel().PlayIntoDeadEnd();
        Assert.StartsWith("+5 <sprite", game.TextOf("NoMoves/Reward"));

        // With 99 coins the price of 100 is refused. Closing the explanation must bring back the
        // choice, so that giving up is still possible.
        game.Tap("NoMoves/Continue");
        game.Tap("NotEnoughCurrencyPopup/Close");
        game.TapTwice("NoMoves/GiveUp");
        game.RunUntil(() => game.CanTap("Play") && game.AreCountersSettled);

        // 99 + 5 = 104. The life spent on the attempt stays lost, and level 19 is recorded as
        // failed.
        Assert.Equal((104, "104", 4), (game.Coins, game.TextOf("TopBar/Coins"), Lives));
        Assert.True(game.Progress.HasFailedLevelOnce(19));
    }
}
