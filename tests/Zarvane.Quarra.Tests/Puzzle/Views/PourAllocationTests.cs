using Quarra.Playtest;
using Quarra.Playtest.Players;

namespace Zarvane.Quarra.Tests.Puzzle.Views;

public sealed class PourAllocationTests
{
    // The two units of 1 go to and fro between the two empty containers; the others keep the level from being won.
    private const string Board = "0011 11.. .... 1100";

    private const int Runs = 3;

    [Theory]
    [InlineData(Skin.Tube, false, false)] // a round stream
    [InlineData(Skin.Flat, false, false)] // a ribbon
    [InlineData(Skin.Tube, true, false)]
    [InlineData(Skin.Tube, false, true)] // each frame turned into passes and batches, as for a window
    [InlineData(Skin.Flat, false, true)]
    public void A_pour_allocates_next_to_nothing_in_a_frame_once_pours_have_been_seen(Skin skin, bool onNewBoard, bool isDrawn)
    {
        var setup = isDrawn ? new Setup { MakeHost = new RecordingGraphics().MakeHost } : null;
        using var game = Player.At(level: 14, setup: setup).StartLevel();
        game.Wear(skin).ShowBoard(Board);
        for (var pour = 0; pour < 2; pour++)
            PourAndMeasure(game, pour);

        // The fewest of a few pours: a busy machine's allocation counter jumps now and then (see Allocations). A board
        // built anew has new containers, as each level has, and keeps what the pours on the last one made.
        var fewest = Enumerable.Range(0, Runs).Min(pour =>
        {
            if (onNewBoard)
                game.ShowBoard(Board);
            return PourAndMeasure(game, onNewBoard ? 0 : pour);
        });

        Assert.InRange(fewest, 0, 64);
    }

    /// <summary>Bytes a frame over the frames of a pour's animation, from the frame after the tap that starts it.</summary>
    private static long PourAndMeasure(Player game, int pour)
    {
        var (from, to) = pour % 2 == 0 ? (1, 2) : (2, 1);
        game.TapContainer(from);
        game.RunFor(0.2f);
        game.TapContainer(to);
        Assert.True(game.Board.IsAnimating);

        var (frames, before) = (0, GC.GetAllocatedBytesForCurrentThread());
        for (; game.Board.IsAnimating; frames++)
            game.Engine.Step(Sandbox.FrameSeconds);
        var bytes = GC.GetAllocatedBytesForCurrentThread() - before;

        game.RunFor(0.5f);
        return bytes / frames;
    }
}
