/*
 * Checks the solver and the fingerprint on small boards written as sketches, where digits are
 * units from bottom to top, dots are free slots, `?` hides the unit before it and `#` locks a
 * container until that colour is finished. Solutions are replayed in a sandbox to prove that they
 * win.
 */
using Quarra.Levels.Generating;
using Quarra.Levels.Solving;
using Zarvane.Quarra.Meta.Inventory;
using Zarvane.Quarra.Puzzle.Levels;
using Zarvane.Quarra.Puzzle.Rules;

namespace Zarvane.Quarra.Tests.Puzzle.Levels;

public sealed class SolverTests
{
    /// <summary>
    /// In the last case the lock waits for colour 0, but two of the four 0s sit inside the locked
    /// container.
    /// </summary>
    [Theory]
    [InlineData("0101 1010")]
    [InlineData("0101 1010 .")]
    [InlineData("0011#0 1100 ....")]
    public void An_impossible_board_has_no_solution(string board) => Assert.Null(Solver.Solve(LevelSketch.Parse(board)));

    [Fact]
    public void A_level_is_solved_from_the_middle_of_play_and_left_untouched()
    {
        using var game = new PuzzleSandbox("0122 1033 3?4?22 3441#2 0014 ....");
        // These two pours gather the four 2s in container 5, which opens the lock on container 3.
        game.Pour(0, 5);
        game.Pour(2, 5);
        game.Use(Currency.MergeColor);
        game.Use(Currency.AddContainer);
        var board = game.Board;

        var solution = Solver.Solve(game.Model.LevelData);

        Assert.Equal(board, game.Board);
        Assert.NotNull(solution);
        foreach (var (from, to) in solution)
            game.Pour(from, to);
        Assert.Equal(GameLevelState.Win, game.Model.LevelProcessor.CheckGameResult());
    }

    [Fact]
    public void A_board_that_can_be_won_may_still_have_a_losing_move()
    {
        var puzzle = new QuarraPuzzle(LevelSketch.Parse("0011 0122 2210 ...."));

        Assert.NotNull(Solver.Solve(puzzle));
        Assert.True(Solver.CanBeLost(puzzle));
    }

    /// <summary>
    /// The second case renames 0, 1, 2 to 5, 7, 3. The third swaps two units inside a container,
    /// and that order does count.
    /// </summary>
    [Theory]
    [InlineData("2201 .... 0012 1120", true)]
    [InlineData("5573 7735 3357 ....", true)]
    [InlineData("0012 1120 2210 ....", false)]
    public void A_fingerprint_ignores_order_and_colours(string board, bool isSame)
    {
        static ulong Of(string sketch) => Fingerprint.Of(new QuarraPuzzle(LevelSketch.Parse(sketch)).Start);

        Assert.Equal(isSame, Of("0012 1120 2201 ....") == Of(board));
    }
}
