using BrimletPuzzleGame.Bottles;
using BrimletPuzzleGame.Core;
using Quarra.Playtest.Players;
using Zarvane.Engine.Rendering;

namespace BrimletPuzzleGame.Tests.Pouring;

public sealed class PouringTests
{
    private const string Start = "0011 1102 222 0 -";

    [Theory]
    [InlineData(0, 4, "00 1102 222 0 11", null)]
    [InlineData(1, 2, "0011 110 2222 0 -", null)]
    [InlineData(2, 4, "0011 1102 - 0 222", null)]
    [InlineData(2, 1, Start, "second bottle full!")]
    [InlineData(0, 3, Start, "top colors not matching!")]
    public void A_pour_or_a_refusal_ends_with_every_bottle_at_home_showing_what_it_holds(
        int from, int to, string board, string? logged)
    {
        using var game = ClassicPlayer.At(level: 5).Resume(Start);

        game.Pour(from, to);
        game.RunFor(0.3f);

        Assert.Equal((board, null), (game.Board, game.Selected));
        Assert.Equal(logged, game.Entries.Select(entry => entry.Message).SingleOrDefault(message => message.EndsWith('!')));
        AssertAtRest(game);
    }

    [Fact]
    public void The_stream_falls_into_the_target_and_the_pouring_bottle_stays_on_the_screen()
    {
        using var game = ClassicPlayer.At(level: 5).Resume("- 0011 - 0011 - -");

        foreach (var (from, to) in new[] { (3, 0), (1, 2) })
        {
            game.StartPour(from, to);
            var stream = WaitForStream();

            Assert.Equal(game.Bottles[to].Transform.Position.X, stream.Points[0].X, 0.001f);
            Assert.True(Screen.Area.Contains(Camera.Main!.WorldToScreenPoint(game.Bottles[from].BottleMaskSR.Bounds.Center).XY));
            game.WaitForPours();
        }

        LineRenderer WaitForStream()
        {
            game.RunUntil(() => Stage.Find<LineRenderer>() is { Enabled: true });
            return Stage.Find<LineRenderer>()!;
        }
    }

    [Fact]
    public void Tapping_a_bottle_that_is_receiving_hurries_the_pours_and_then_selects_it()
    {
        using var game = ClassicPlayer.At(level: 5).Resume("1100 10 10 -");
        game.StartPour(0, 3);
        game.StartPour(1, 3);

        game.TapBottle(3);
        Assert.Null(game.Selected);
        game.RunUntil(() => game.Selected == game.Bottles[3], limit: 0.25f);

        game.TapBottle(2);
        game.WaitForPours();
        Assert.Equal("11 1 1000 0", game.Board);
        AssertAtRest(game);
    }

    [Fact]
    public void Quitting_at_any_moment_of_two_overlapping_pours_keeps_the_board_and_its_history()
    {
        for (var (frames, wasPouring) = (0, true); wasPouring; frames++)
        {
            using var game = ClassicPlayer.At(level: 5, undos: 2).Resume(Start);
            game.StartPour(2, 4);
            game.Step(Math.Min(frames, 15));
            game.StartPour(1, 4);
            game.Step(frames);
            wasPouring = game.IsPouring;

            game.Restart();
            Assert.Equal("0011 110 - 0 2222", game.Board);
            game.Tap("Undo");
            Assert.Equal("0011 1102 - 0 222", game.Board);
            game.Tap("Undo");
            Assert.Equal(Start, game.Board);
        }
    }

    [Theory]
    [InlineData("leave")]
    [InlineData("restart")]
    [InlineData("rebuild")]
    public void Taking_the_board_down_during_a_pour_leaves_nothing_of_it(string way)
    {
        using var game = ClassicPlayer.At(level: 5, bottles: 1).Resume(Start);
        game.StartPour(0, 4);
        game.TapBottle(1);
        game.RunFor(0.5f);

        if (way == "rebuild")
            GameManager.TubeImage = "2";
        else
            game.Tap(way == "leave" ? "Back" : "Restart");
        if (way == "leave")
            game.StartLevel();
        game.Step();

        var count = game.Bottles.Count;
        game.Tap("AddBottle");
        Assert.Equal((count + 1, null), (game.Bottles.Count, game.Selected));
        Assert.Single(game.FindAll("LevelParent"));
        AssertAtRest(game);
    }

    private static void AssertAtRest(ClassicPlayer game)
    {
        Assert.Null(Stage.Find<LineRenderer>());
        Assert.All(game.Bottles, bottle =>
        {
            Near.Equal(bottle.BottleValueHolder.OriginalPosition, bottle.Transform.Position);
            Near.Equal(Vector3.Up, bottle.Transform.Up);
            Assert.Equal(0, bottle.BottleMaskSR.SortingOrder);
            var fill = FillAndRotationValues.Instance!.GetFillCurrentAmount(bottle.BottleData);
            Assert.Equal(fill, bottle.BottleColorController.Fill, 0.002f);
        });
    }
}
