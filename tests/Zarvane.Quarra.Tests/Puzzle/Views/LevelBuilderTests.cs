/*
 * Checks how the view of a level is built, extended and replaced in a running game. The first test
 * adds a tube to a live board and enlarges it; the second loads another level over the first and
 * then goes home. Both record the state beforehand, since the point is what stays the same.
 */
using Quarra.Playtest.Players;
using Zarvane.Common.Injection;
using Zarvane.Engine.Rendering;
using Zarvane.Quarra.App;
using Zarvane.Quarra.Content.Scenes;
using Zarvane.Quarra.Meta.Inventory;
using Zarvane.Quarra.Puzzle.Rules;
using Zarvane.Quarra.Screens.Navigation;

namespace Zarvane.Quarra.Tests.Puzzle.Views;

public sealed class LevelBuilderTests
{
    [Fact]
    public void The_extra_tube_joins_the_live_board_and_then_grows_in_place()
    {
        using var game = Player.At(level: 14).StartLevel().ShowBoard("0101 1010 ....");
        var (view, announcements) = (game.Board.LevelView!, 0);
        var first = view.Views[0];
        game.Board.LevelViewChanged += () => announcements++;
        // Selects a tube first, to show that neither use of the perk drops the selection or its
        // lift.
        game.TapContainer(0);

        game.UsePerk(Currency.AddContainer).WaitUntilStill().UsePerk(Currency.AddContainer).WaitForBoard();

        // The first use adds a container and announces it; the second only enlarges that container
        // and must not announce again.
        Assert.Equal(1, announcements);
        Assert.Same(first.Data, game.Board.SelectedContainer);
        Assert.Same(first, view.Views[0]);
        Assert.Equal("Container_3", view.Views[3].Object.Name);
        Assert.NotEqual(Vector3.Zero, first.facade.Lift);
        Near.Equal(new Vector3(-3.6f, 2, 0) + first.facade.Lift, first.facade.Transform.Position);
        // Four columns 2.4 apart, centred on zero, run from -3.6 to 3.6, so the new one stands at
        // the right end.
        Near.Equal(new Vector3(3.6f, 1, 0), view.Views[3].Transform.Position);
        Near.Equal(new Vector3(2.4f, 3, 1), view.Views[3].clickHandler.Transform.LocalScale);
        // The first tube is still selected, so this single tap pours into the new one and counts
        // as one move.
        game.TapContainer(3);
        Assert.Equal(1, game.WaitUntilStill().Board.GameMoves);
    }

    [Fact]
    public void The_next_level_gets_a_view_of_its_own_and_the_menus_get_their_camera_back()
    {
        using var game = Player.At(level: 14);
        var camera = Camera.Main!;
        // Noted before any level has started, because the crowded board below may change the
        // camera's size and pose.
        var atHome = (camera.OrthographicSize, camera.Transform.Position, camera.Transform.Rotation);
        var first = game.StartLevel().ShowBoard("01 10 01 10 01 10 01 10 01 10 01 10 .. .. .. .. .. ..").Board.LevelView!;

        game.Run(Injector.Get<NavigationService>().LoadSceneAsync(LevelScene.Reference.Path, LoadMode.Additive));

        Assert.False(first.IsAlive);
        Assert.Equal(game.Board.LevelData.containers, game.Board.LevelView!.Views.Select(handler => handler.Data));
        game.Board.SetGameState(GameLevelState.Locked);
        Injector.Get<GameFlowService>().GoToHome();
        game.Step();
        Assert.Equal(atHome, (camera.OrthographicSize, camera.Transform.Position, camera.Transform.Rotation));
    }
}
