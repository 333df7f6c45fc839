/*
 * Drives the level service on small boards and checks when a result is announced, when perks may
 * be used and what a new level resets. A board is written as one group per container, and Pour
 * names containers by their index from 0. A result follows its move after a pause, so a typical
 * test pours, does something during the pause, calls WaitOutResult and compares the states heard,
 * in order. An empty list of states there means that the result was dropped and not merely late.
 */
using Zarvane.Common.Injection;
using Zarvane.Quarra.Content.Settings;
using Zarvane.Quarra.Meta.Inventory;
using Zarvane.Quarra.Meta.Progression;
using Zarvane.Quarra.Puzzle;
using Zarvane.Quarra.Puzzle.Levels;
using Zarvane.Quarra.Puzzle.Rules;

namespace Zarvane.Quarra.Tests.Puzzle;

public sealed class GameLevelServiceTests
{
    /// <summary>
    /// Pouring the last 0 of the first container into the single place gives "212. 0010 0021 0".
    /// The one free place now lies on a 2, and no other container ends in 2, so no move is left.
    /// </summary>
    private const string OneMoveFromDeadEnd = "2120 0010 0021 .";

    [Fact]
    public void A_win_is_announced_after_a_pause_and_only_once()
    {
        using var game = new PuzzleSandbox("000. 0...");
        game.Pour(0, 1);
        game.RunFor(0.3f);
        game.Service.ConfirmTransfer();
        game.RunFor(0.3f);
        Assert.Empty(game.States);

        // The win has to fall within this tenth of a second: if it came later, Playing would stand
        // before Win in the list below.
        game.RunFor(0.1f);
        game.Model.SetGameState(GameLevelState.Playing);
        game.WaitOutResult();

        Assert.Equal([GameLevelState.Win, GameLevelState.Playing], game.States);
    }

    [Theory]
    [InlineData(Currency.Undo)]
    [InlineData(Currency.AddContainer)]
    [InlineData(Currency.MergeColor)]
    public void No_perk_is_offered_or_used_between_the_winning_move_and_the_win(Currency perk)
    {
        using var game = new PuzzleSandbox("00.. 00.. 1... ....");
        // A move that does not win yet gives undo something to take back. The perk is then usable,
        // so the refusal after the winning pour can be put down to that pour.
        game.Pour(2, 3);
        Assert.True(game.Service.CanUsePerk(perk));

        game.Pour(0, 1);
        var board = game.Board;
        Assert.False(game.Service.CanUsePerk(perk));
        // Asks for the perk although it is not offered; the unchanged board shows that the service
        // itself turns it down.
        game.Use(perk);
        game.WaitOutResult();

        Assert.Equal(board, game.Board);
        Assert.Equal([GameLevelState.Win], game.States);
    }

    [Fact]
    public void A_dead_end_is_announced_again_after_the_player_continued()
    {
        using var game = new PuzzleSandbox(OneMoveFromDeadEnd);
        game.Pour(0, 3);
        game.WaitOutResult();

        // Undo restores the board, so the same pour leads to the same dead end, which must be
        // announced a second time.
        game.Use(Currency.Undo);
        game.Model.SetGameState(GameLevelState.Playing);
        game.Pour(0, 3);
        game.WaitOutResult();

        Assert.Equal([GameLevelState.Locked, GameLevelState.Playing, GameLevelState.Locked], game.States);
    }

    [Theory]
    [InlineData(Currency.Undo)]
    [InlineData(Currency.AddContainer)]
    [InlineData(Currency.MergeColor)]
    public void A_dead_end_that_a_perk_frees_during_the_pause_is_not_announced(Currency perk)
    {
        using var game = new PuzzleSandbox(OneMoveFromDeadEnd);
        game.Pour(0, 3);
        // Half a second is still inside the pause, so the perk opens up the board before the dead
        // end is announced.
        game.RunFor(0.5f);

        game.Use(perk);
        game.WaitOutResult();

        Assert.Empty(game.States);
    }

    [Fact]
    public void A_result_does_not_spill_into_the_next_level()
    {
        using var game = new PuzzleSandbox("000. 0...");
        game.Pour(0, 1);

        // The new board is neither won nor stuck, so any state heard afterwards would belong to
        // the old one.
        game.Service.SetLevel(LevelSketch.Parse("11.. 11.."));
        game.WaitOutResult();

        Assert.Empty(game.States);
    }

    [Fact]
    public void A_failing_perk_is_logged_and_leaves_the_perks_usable()
    {
        using var game = new PuzzleSandbox("000. 0...");

        // Soft currency is not a perk, so this fails inside the service. The caller gets a logged
        // error instead of an exception, and IsUsingPerk must be down again or it would look as if
        // a perk were still running.
        game.Service.UsePerk(Currency.SoftCurrency);
        game.Step();

        Assert.Single(game.TakeErrors());
        Assert.False(game.Model.IsUsingPerk);
    }

    /// <summary>
    /// The first two rows differ by one place in the source, which is what turns the move fast. In
    /// the third row the tall container stands by unused, and the target is tall in all three, so
    /// neither of those counts.
    /// </summary>
    [Theory]
    [InlineData("0... 1........", 1, TransferType.Normal)]
    [InlineData("0... 1.........", 1, TransferType.Fast)]
    [InlineData("0... 1.........", 0, TransferType.Normal)]
    public void A_move_is_counted_and_is_fast_from_a_tall_source(string board, int from, TransferType type)
    {
        using var game = new PuzzleSandbox(board + " ............");
        (int, TransferType)? heard = null;
        // Reads the counter inside the event, so a 1 proves that the move was counted before
        // listeners heard of it.
        game.Model.Transfer += (_, kind) => heard = (game.Model.GameMoves, kind);

        game.Pour(from, 2);

        Assert.Equal((1, type), heard);
    }

    [Fact]
    public void A_new_level_is_announced_again_once_its_moves_and_perks_are_fresh()
    {
        using var game = new PuzzleSandbox();
        Assert.False(game.Service.CanUsePerk(Currency.AddContainer));
        game.Service.SetLevel(LevelSketch.Parse("0011 1100 ...."));
        game.Pour(0, 2);
        List<(int, bool)> heard = [];
        game.Model.LevelDataChanged += () => heard.Add((game.Model.GameMoves, game.Service.CanUsePerk(Currency.Undo)));

        game.Service.SetLevel(LevelSketch.Parse("00.. 00.."));

        // One SetLevel raises the change twice: first with the old move still counted and undo
        // usable, then with both reset. A listener that reads these values is right only after the
        // second.
        Assert.Equal([(1, true), (0, false)], heard);
    }

    [Fact]
    public void A_level_scene_launches_the_players_level_and_a_button_can_end_it()
    {
        using var game = new PuzzleSandbox();
        Injector.Get<ProgressionModel>().SetLevel(9);
        var giveUp = new SetGameLevelState { gameLevelState = GameLevelState.Locked };

        Stage.Keep(new SceneObject("Level").With(new BoostrapLevel { levelProvider = LevelSources.Campaign() }, giveUp));
        game.Step();
        giveUp.SetLevelState();
        // The second press must add nothing, as the state is Locked already.
        giveUp.SetLevelState();

        Assert.Equal(LevelDifficulty.Hard, game.Model.LevelData.Difficulty);
        Assert.Equal([GameLevelState.Locked], game.States);
    }
}
