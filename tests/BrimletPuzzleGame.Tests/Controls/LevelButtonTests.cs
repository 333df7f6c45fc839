/*
 * Checks the buttons of a level (undo, restart and extra bottle) and the layout of the bottles.
 * Most tests resume a board written as text, pour by bottle index, and compare the resulting text
 * together with the remaining stock. A word stands for a bottle with its top layer last, and a
 * dash for an empty one. The layout test calls the level maker directly, without a running game.
 */
using BrimletPuzzleGame.Controls;
using BrimletPuzzleGame.Core;
using BrimletPuzzleGame.Events;
using BrimletPuzzleGame.LevelScripts;
using BrimletPuzzleGame.Tutorial;
using Quarra.Playtest.Players;
using Zarvane.Engine.Rendering;

namespace BrimletPuzzleGame.Tests.Controls;

public sealed class LevelButtonTests
{
    /// <summary>
    /// Four layers each of colours 0, 1 and 2, with the empty bottle at index 4.
    /// </summary>
    private const string Start = "0011 1102 222 0 -";

    [Fact]
    public void Undo_takes_back_as_many_pours_as_there_are_undos_but_none_during_a_pour()
    {
        using var game = ClassicPlayer.At(level: 5, undos: 2).Resume(Start);
        game.Pour(0, 4);
        game.Pour(1, 2);
        // Colour 0 is still on its way from bottle 1 to bottle 3 when Undo is tapped, so the tap
        // is ignored: the pour completes and the badge stays at 2.
        game.StartPour(1, 3);
        game.Tap("Undo");
        game.WaitForPours();
        Assert.Equal(("00 11 2222 00 11", "2"), (game.Board, game.TextOf("Undo/Badge")));

        // Leaves a bottle selected, to show that undoing also drops the selection.
        game.TapBottle(0);
        game.Tap("Undo");
        game.Tap("Undo");

        // The two undos took back the third and the second pour; the first, which put 11 into
        // bottle 4, stays because none are left.
        Assert.Equal(("00 1102 222 0 11", null), (game.Board, game.Selected));
        Assert.False(game.Bottles[2].BottleData.BottleSorted);
        Assert.False(game.CanTap("Undo") || game.IsShown("Undo/Badge"));
    }

    [Fact]
    public void A_move_that_does_not_fit_the_board_is_not_undone_and_costs_nothing()
    {
        using var game = ClassicPlayer.At(level: 5, undos: 2).Resume(Start);
        game.Pour(0, 4);
        game.Tap("Back");

        // The remembered pour ended in bottle 4, which is empty on this fresh board, so there is
        // nothing to take back from it.
        game.Resume(Start).Tap("Undo");

        Assert.Equal((Start, 2), (game.Board, GameManager.RemainingUndo));
    }

    [Fact]
    public void Restart_brings_back_the_level_with_its_extra_bottles_empty_and_no_history()
    {
        using var game = ClassicPlayer.At(level: 5, undos: 2, bottles: 1).StartLevel();
        var start = game.Board;
        game.Tap("AddBottle");
        // The added bottle is the last one, and empty, so it accepts any colour.
        game.Pour(0, game.Bottles.Count - 1);
        game.Tap("Restart");

        // Of these two, the second comes before the first has built its board.
        ButtonActions.RestartLevel();
        ButtonActions.RestartLevel();
        game.Step(2);
        game.Tap("Undo");

        // The extra bottle stays, though empty, and the repeated restarts neither double it nor
        // use up an undo.
        Assert.Equal(($"{start} -", 2), (game.Board, GameManager.RemainingUndo));
    }

    [Fact]
    public void A_level_takes_two_extra_bottles_and_the_next_level_takes_more()
    {
        using var game = ClassicPlayer.At(level: 5, undos: 1, bottles: 3).Resume(Start);
        game.Tap("AddBottle");
        // Five bottles and one extra make six, which stand in two rows of three.
        Assert.Equal([3, 3], game.Bottles.CountBy(bottle => bottle.Transform.Position.Y).Select(row => row.Value));
        game.Tap("AddBottle");
        game.Pour(0, 6);

        game.Restart();
        Assert.False(game.CanTap("AddBottle"));
        // Raises the event without the button, to show that the limit of two holds there too: the
        // stock stays at 3 - 2 = 1.
        EventManager.AddExtraEmptyBottle.Raise();
        // The pour into bottle 6 was made before the restart, so undoing it shows that the history
        // was saved as well.
        game.Tap("Undo");
        Assert.Equal(($"{Start} - -", 1), (game.Board, GameManager.EmptyTubes));

        game.Solve();
        game.Next();
        Assert.True(game.CanTap("AddBottle"));
    }

    [Fact]
    public void A_lesson_counts_a_bottle_as_spent_without_adding_one()
    {
        using var game = ClassicPlayer.At(level: 5, bottles: 3).Resume(Start);

        Stage.Spawn(new SceneObject("Lesson").With(new AddOneMoreBottleTutorialController()));
        game.Step();

        // One bottle moves from the stock of 3 to the temporary count, while the board stays as it
        // was.
        Assert.Equal((Start, 2, 1), (game.Board, GameManager.EmptyTubes, GameManager.TempEmptyTubes));
    }

    /// <summary>Spacings of 1.5. A reach of 4.5 wants 6 of them across when a row has a middle bottle, 5 when none has.</summary>
    [Theory]
    [InlineData(2, 0, 4, 2)]
    [InlineData(4, 0, 5, 4)]
    [InlineData(5, 0, 6, 5)]
    [InlineData(6, 0, 5, 3)]
    [InlineData(7, 0, 5, 4)]
    [InlineData(8, 0, 5, 4)]
    [InlineData(9, 0, 6, 5)]
    [InlineData(2, 4.5f, 5, 2)]
    [InlineData(3, 4.5f, 6, 3)]
    [InlineData(5, 4.5f, 6, 5)]
    [InlineData(6, 4.5f, 6, 3)]
    [InlineData(7, 4.5f, 6, 4)]
    [InlineData(8, 4.5f, 5, 4)]
    public void Bottles_stand_in_centred_rows_that_set_the_width(int count, float reach, float widthInSpacings, int inTopRow)
    {
        var maker = new LevelMakerCreateBottle { _minXDistanceBetweenHolders = 1.5f, _pourReach = reach, _camera = new Camera() };
        new SceneObject("LevelMaker").With(maker);

        var rows = maker.PositionsForHolders(count, out var width).GroupBy(position => position.Y).ToList();

        // The expected widths are counted in spacings: 5 of them make 7.5.
        Assert.Equal(widthInSpacings * 1.5f, width, 0.001f);
        Assert.Equal(inTopRow, rows[0].Count());
        // More than five bottles make two rows, and the upper one rises with the width: for six at
        // no reach, 7.5 * 16 / 9 / 6 - 0.04 is about 2.18. A single row sits at -0.04. GroupBy
        // keeps the order of first appearance, so rows[0] is the top row only while the maker
        // lists that row first.
        Assert.Equal((count > 5 ? width * 16 / 9 / 6 : 0) - 0.04f, rows[0].Key, 0.001f);
        // Positions centred on zero cancel out, so the sum also catches a row that is shifted
        // sideways.
        Assert.All(rows, row => Assert.Equal(0, row.Sum(position => position.X), 0.001f));
    }
}
