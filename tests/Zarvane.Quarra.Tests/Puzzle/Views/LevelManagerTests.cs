/*
 * Checks what taps and perks do to the selection, the moves and the game state, above all while
 * earlier moves are still being shown. The tests share one started game through a field and
 * replace its board from a sketch. xUnit creates a new instance of the class for each case, so no
 * case sees another's game, and Dispose closes it. Taps come in pairs: the first selects a source
 * and the second pours or moves the selection.
 */
using Quarra.Playtest.Players;
using Zarvane.Engine.Rendering;
using Zarvane.Engine.Ui;
using Zarvane.Quarra.Content.Scenes;
using Zarvane.Quarra.Meta.Inventory;
using Zarvane.Quarra.Puzzle.Rules;
using Zarvane.Quarra.Puzzle.Views;
using Zarvane.Quarra.Puzzle.Views.Liquids;
using Zarvane.Quarra.Puzzle.Views.Pouring;

namespace Zarvane.Quarra.Tests.Puzzle.Views;

public sealed class LevelManagerTests : IDisposable
{
    private readonly Player _game = Player.At(level: 14).StartLevel();

    private IReadOnlyList<ContainerHandler> Views => _game.Board.LevelView!.Views;

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData(new[] { 0 }, 0, 0)]
    [InlineData(new[] { 0, 0 }, -1, 0)]
    [InlineData(new[] { 3 }, -1, 0)] // Empty.
    [InlineData(new[] { 0, 1 }, 1, 0)] // Another colour: the selection moves.
    [InlineData(new[] { 0, 4 }, -1, 0)] // Locked: it can neither take nor give.
    [InlineData(new[] { 0, 2 }, -1, 1)]
    [InlineData(new[] { 0, 2, 0 }, -1, 1)] // Still pouring.
    [InlineData(new[] { 0, 2, 2 }, -1, 1)] // Still receiving.
    [InlineData(new[] { 0, 3, 2, 3 }, -1, 2)] // Receiving, but a fair target.
    public void Taps_select_unselect_and_pour(int[] taps, int selected, int moves)
    {
        _game.ShowBoard("110. 01.. 10.. .... 0...#1");

        // Taps follow one another without waiting for a pour to end, which is what the cases with
        // a busy container rely on.
        Tap(taps);

        // IndexOf gives -1 when nothing is selected, because null is not among the containers.
        Assert.Equal(selected, Array.IndexOf(_game.Board.LevelData.containers, _game.Board.SelectedContainer));
        Assert.Equal(moves, _game.Board.GameMoves);
    }

    [Fact]
    public void Taps_do_nothing_once_the_level_is_over()
    {
        _game.ShowBoard("110. 0...");
        _game.Board.SetGameState(GameLevelState.Locked);

        // The screen that announces it would catch the tap first.
        foreach (var canvas in Stage.FindAll<Canvas>().ToArray())
            canvas.Object.SetActive(false);
        _game.Step();
        // Makes sure that a tap can reach the container, so an empty selection can only come from
        // the locked state.
        Assert.True(Driver.CanTap(Views[0].Object));
        Tap(0);

        Assert.Null(_game.Board.SelectedContainer);
    }

    [Fact]
    public void The_board_is_animating_until_the_last_of_overlapping_moves_has_ended()
    {
        _game.ShowBoard("110. 0... 001. 1...");
        Tap(0, 1);
        // The second move starts 0.4 seconds after the first, so it is still running when the
        // first has been received.
        _game.RunFor(0.4f);
        Tap(2, 3);

        _game.RunUntil(() => !Views[1].IsReceiving);
        // A few more frames give the board the chance to stop too early, on the end of the first
        // move.
        _game.Step(frames: 6);
        Assert.True(_game.Board.IsAnimating);

        // The last move has been shown to its end: its liquid is level with its data and its source is back in place.
        _game.WaitUntilStill();
        Assert.Null(Stage.Find<LiquidStream>());
        // One unit was there and one arrived, which fills two of four slots.
        Assert.Equal(0.5f, ((ALiquidContainerFacade)Views[3].facade).CurrentFillNormalized);
        Near.Equal(Views[2].Transform.Position, Views[2].facade.Transform.Position);
    }

    /// <summary>
    /// In the last case the merge leaves nothing to give, so the selection is dropped. In the
    /// others it stays on the second container.
    /// </summary>
    [Theory]
    [InlineData(Currency.AddContainer, "110. 01.. ....", 1, 1)]
    [InlineData(Currency.MergeColor, "110. 01.. 0...", 1, 1)]
    [InlineData(Currency.MergeColor, "0101 1...", 0, -1)] // Finished by the merge.
    public void A_perk_keeps_the_selection_while_the_selected_container_can_give(
        Currency perk, string board, int tapped, int selected)
    {
        _game.ShowBoard(board);
        Tap(tapped);

        _game.UsePerk(perk).WaitUntilStill().RunFor(2f);

        Assert.Equal(selected, Array.IndexOf(_game.Board.LevelData.containers, _game.Board.SelectedContainer));
        BoardAssert.SettlesOnItsData(_game);
    }

    [Theory]
    [InlineData(1, 1)] // The undo pours out of the selected container.
    [InlineData(0, 0)] // The undo pours into it.
    [InlineData(2, 2)] // The undo passes it by.
    public void An_undo_keeps_the_selection_of_a_container_that_can_still_give(int tapped, int selected)
    {
        _game.ShowBoard("110. 0... 1...");
        // After this pour the board reads 11.. 00.. 1..., so the undo takes one 0 from the second
        // container and leaves it another to give.
        Tap(0, 1);
        _game.WaitUntilStill();
        Tap(tapped);
        // Lets the selection rise before the undo disturbs it.
        _game.RunFor(0.5f);

        _game.UsePerk(Currency.Undo).WaitUntilStill().RunFor(2f);

        Assert.Equal(selected, Array.IndexOf(_game.Board.LevelData.containers, _game.Board.SelectedContainer));
        BoardAssert.SettlesOnItsData(_game);
    }

    [Fact]
    public void Two_pours_into_one_container_both_count_and_raise_it_to_their_sum()
    {
        _game.ShowBoard("110. 10.. 0... 1...");

        Tap(0, 2, 1, 2);
        // The data takes both pours at once, while the view counts how many are still arriving.
        Assert.Equal(2, Views[2].nConcurrent);

        _game.WaitUntilStill();
        Assert.Equal(0, Views[2].nConcurrent);
        // One unit of its own and two received fill three of four slots.
        Assert.Equal(0.75f, ((ALiquidContainerFacade)Views[2].facade).CurrentFillNormalized);
    }

    [Fact]
    public void A_container_that_pours_again_on_its_way_back_ends_both_moves()
    {
        _game.ShowBoard("1110 000. 1... ....");
        Tap(0, 1);
        // The source has stopped pouring but need not be back in its place, and the next tap sends
        // it out again.
        _game.RunUntil(() => !Views[0].IsTransferring);

        Tap(0, 2);

        // The second pour gathers all four 1s, so both moves must end properly for the level to be
        // won within the limit.
        _game.RunUntil(() => _game.Board.GameLevelState == GameLevelState.Win, limit: 3);
        Assert.False(_game.Board.IsAnimating);
        Assert.Null(Stage.Find<LiquidStream>());
        Near.Equal(Views[0].Transform.Position, Views[0].facade.Transform.Position);
    }

    [Fact]
    public void A_skin_without_animations_plays_to_the_win()
    {
        _game.WearDebugSkin().ShowBoard("1100 00.. 11..");

        Tap(0, 1, 0, 2);

        // Checked without running a frame: with no animations the moves are over as soon as they
        // are made.
        Assert.False(_game.Board.IsAnimating);
        _game.RunUntil(() => _game.Board.GameLevelState == GameLevelState.Win, limit: 1);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_board_is_drawn_by_the_game_camera_under_the_interface(bool bare)
    {
        if (bare)
            _game.WearDebugSkin();
        _game.ShowBoard("1?100 0... 11..#0");

        var board = _game.Board.LevelView!.Object.FindAllInChildren<Renderer>().ToList();
        // The checks below would pass on an empty list, so there must be something drawn.
        Assert.NotEmpty(board);
        Assert.All(board, renderer => Assert.False(renderer.IsScreenOverlay));
        // Inactive renderers are let off, since they are not drawn anyway.
        Assert.All(board, renderer => Assert.True(renderer.IsSeenBy(Camera.Main!) || !renderer.Object.IsActive));
    }

    [Fact]
    public void Leaving_in_the_middle_of_a_pour_leaves_nothing_animating()
    {
        _game.ShowBoard("110. 0...");
        Tap(0, 1);
        _game.RunFor(0.3f);

        // Unloads the scene while the liquid is still flowing, so the pour can never reach its
        // normal end.
        _game.Run(Stage.Unload(LevelScene.Reference.Path));
        _game.Step();

        Assert.False(_game.Board.IsAnimating);
        Assert.Null(Stage.Find<LiquidStream>());
    }

    private void Tap(params int[] containers) => Array.ForEach(containers, _game.TapContainer);
}
