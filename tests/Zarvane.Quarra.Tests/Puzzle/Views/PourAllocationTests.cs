using Quarra.Playtest.Players;

namespace Zarvane.Quarra.Tests.Puzzle.Views;

public sealed class PourAllocationTests
{
    private const int Runs = 3;

    [Theory]
    [InlineData(Skin.Tube)] // a round stream
    [InlineData(Skin.Flat)] // a ribbon
    public void A_pour_allocates_next_to_nothing_in_a_frame_once_its_containers_have_poured_before(Skin skin)
    {
        using var game = Player.At(level: 14).StartLevel();

        // The two units of 1 go to and fro between the two empty containers; the other two keep the level from being won.
        game.Wear(skin).ShowBoard("0011 .... .... 1100").Pour(0, 1);
        for (var pour = 0; pour < 2; pour++)
            PourAndMeasure(game, pour);

        // The fewest of a few pours: a busy machine's allocation counter jumps now and then (see Allocations).
        var fewest = Enumerable.Range(2, Runs).Min(pour => PourAndMeasure(game, pour));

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
