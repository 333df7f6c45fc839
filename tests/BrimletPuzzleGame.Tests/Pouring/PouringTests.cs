/*
 * Checks pours as they are animated: the board they leave, the path of the glass and the stream,
 * and what happens when a pour is overlapped, hurried, saved halfway or torn down. Resume sets up
 * a board from text, StartPour returns while the pour is still running, and Pour or WaitForPours
 * sees it through. The board text shows the logical result, and AssertAtRest then compares the
 * scene with it, so that a correct model cannot hide a bottle left tilted or out of place.
 */
using BrimletPuzzleGame.Bottles;
using BrimletPuzzleGame.Core;
using Quarra.Playtest.Players;
using Zarvane.Engine.Rendering;

namespace BrimletPuzzleGame.Tests.Pouring;

public sealed class PouringTests
{
    /// <summary>
    /// One group per bottle, bottom unit first, with a dash for an empty one; bottle 1 therefore
    /// has a 2 on top of 110.
    /// </summary>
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
        // A refused bottle also needs time to get back home before the scene is checked.
        game.RunFor(0.3f);

        Assert.Equal((board, null), (game.Board, game.Selected));
        // Messages ending in an exclamation mark are the refusals; a pour that works must log
        // none, and a refusal exactly one, since SingleOrDefault throws on a second.
        Assert.Equal(logged, game.Entries.Select(entry => entry.Message).SingleOrDefault(message => message.EndsWith('!')));
        AssertAtRest(game);
    }

    /// <summary>
    /// Every bottle pours into each neighbour in its row and into the far end of it, from 2 bottles up to 16: the largest
    /// levels hold 14, and two extra ones may join them.
    /// </summary>
    [Theory]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(5)]
    [InlineData(6)]
    [InlineData(7)]
    [InlineData(8)]
    [InlineData(9)]
    [InlineData(10)]
    [InlineData(11)]
    [InlineData(12)]
    [InlineData(13)]
    [InlineData(14)]
    [InlineData(15)]
    [InlineData(16)]
    public void The_stream_falls_into_the_target_and_the_whole_pouring_glass_stays_on_the_screen(int count)
    {
        using var game = ClassicPlayer.At(level: 5);
        // Up to five bottles stand in one row; above that the first row takes the larger half, so
        // 7 bottles split into 4 and 3.
        var rows = new[] { (First: 0, Length: count <= 5 ? count : (count + 1) / 2) }.ToList();
        if (count > 5)
            rows.Add((rows[0].Length, count - rows[0].Length));
        // In a row of four, bottle 1 gives the targets 0, 2, 0 and 3, which leaves 0, 2 and 3
        // after removing the duplicate and bounds-checking the row.
        var pours = rows.SelectMany(row => Enumerable.Range(row.First, row.Length).SelectMany(from =>
                new[] { from - 1, from + 1, row.First, row.First + row.Length - 1 }
                    .Where(to => to != from && to >= row.First && to < row.First + row.Length)
                    .Distinct()
                    .Select(to => (from, to))))
            .ToList();

        foreach (var (from, to) in pours)
        {
            // One unit goes over, which sorts a bottle only when there are just the two.
            var board = Enumerable.Repeat("-", count).ToArray();
            (board[from], board[to]) = count == 2 ? ("0", "000") : ("0001", "011");
            // The spare 1 brings that colour to four units: one in the source, two in the target
            // and this one.
            if (count > 2)
                board[Enumerable.Range(0, count).First(i => i != from && i != to)] = "1";
            game.Resume(string.Join(' ', board));

            game.StartPour(from, to);
            // The stream appears some time after the pour starts, so wait until its line is
            // enabled before reading its points.
            game.RunUntil(() => Stage.Find<LineRenderer>() is { Enabled: true });
            var stream = Stage.Find<LineRenderer>()!;
            Assert.Equal(game.Bottles[to].Transform.Position.X, stream.Points[0].X, 0.001f);
            // These start inverted, so the first frame sets both; each later frame can only widen
            // the range, which keeps the furthest reach of the whole pour.
            var (left, right) = (float.MaxValue, float.MinValue);
            while (game.IsPouring)
            {
                var glass = game.Bottles[from].BottleSpriteRenderer.Bounds;
                (left, right) = (Math.Min(left, ScreenX(glass.Min)), Math.Max(right, ScreenX(glass.Max)));
                game.Step();
            }

            Assert.True(left >= 0 && right <= Screen.Width, $"{count} bottles, {from} into {to}: the glass reaches {left} to {right}");
            // With two bottles the pour wins the level, so the win has to be passed before Back
            // can lead out for the next board.
            if (count == 2)
                game.Next();
            game.Tap("Back");
        }

        static float ScreenX(Vector3 point) => Camera.Main!.WorldToScreenPoint(point).X;
    }

    [Fact]
    public void Tapping_a_bottle_that_is_receiving_hurries_the_pours_and_then_selects_it()
    {
        using var game = ClassicPlayer.At(level: 5).Resume("1100 10 10 -");
        game.StartPour(0, 3);
        game.StartPour(1, 3);

        game.TapBottle(3);
        Assert.Null(game.Selected);
        // The selection must follow within a quarter of a second, which is what proves that the
        // running pours were sped up.
        game.RunUntil(() => game.Selected == game.Bottles[3], limit: 0.25f);

        // Bottle 3 now holds 000 and bottle 2 has two free slots, so two units move: 10 becomes
        // 1000 and a single 0 stays behind.
        game.TapBottle(2);
        game.WaitForPours();
        Assert.Equal("11 1 1000 0", game.Board);
        AssertAtRest(game);
    }

    [Fact]
    public void Quitting_at_any_moment_of_two_overlapping_pours_keeps_the_board_and_its_history()
    {
        // Each round quits one frame later than the last, until a round finds both pours finished;
        // that round is still checked.
        for (var (frames, wasPouring) = (0, true); wasPouring; frames++)
        {
            using var game = ClassicPlayer.At(level: 5, undos: 2).Resume(Start);
            game.StartPour(2, 4);
            // The gap between the two pours grows with the round but stops at 15 frames, so that
            // they keep overlapping.
            game.Step(Math.Min(frames, 15));
            game.StartPour(1, 4);
            game.Step(frames);
            wasPouring = game.IsPouring;

            game.Restart();
            // Both pours must be on the board in full, whichever frame was reached, and the two
            // undos then take them back in reverse order.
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
        // Selecting another bottle during the pour gives the teardown a selection to clear as
        // well.
        game.TapBottle(1);
        game.RunFor(0.5f);

        if (way == "rebuild")
            GameManager.TubeImage = "2";
        else
            game.Tap(way == "leave" ? "Back" : "Restart");
        // Leaving ends on another screen, so the level is opened again to make the three ways
        // comparable.
        if (way == "leave")
            game.StartLevel();
        game.Step();

        var count = game.Bottles.Count;
        // Adding a bottle makes the new board rearrange itself, which would expose remains of the
        // old one.
        game.Tap("AddBottle");
        Assert.Equal((count + 1, null), (game.Bottles.Count, game.Selected));
        Assert.Single(game.FindAll("LevelParent"));
        AssertAtRest(game);
    }

    /// <summary>
    /// Requires that no stream is left and that each bottle stands upright at its original
    /// position, in its normal drawing order, filled to the level looked up for its data. The fill
    /// is compared with a small tolerance because it is a computed float.
    /// </summary>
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
