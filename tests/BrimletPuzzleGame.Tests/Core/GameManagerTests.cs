/*
 * Checks the shared game objects through a running game that ClassicPlayer builds and each test
 * disposes: colour lookup, the line pool, the handling of a duplicate singleton and memory use.
 * The static state of GameManager is read after that game exists, so the player has to be created
 * first.
 */
using BrimletPuzzleGame.Core;
using BrimletPuzzleGame.Levels;
using Quarra.Playtest.Players;

namespace BrimletPuzzleGame.Tests.Core;

public sealed class GameManagerTests
{
    [Fact]
    public void Colours_are_found_by_number_and_numbers_by_colour()
    {
        using var game = ClassicPlayer.New();
        var palette = GameManager.SelectedPalettes;

        Assert.Equal(7, GameManager.GetIndexFromColor(GameManager.GetColorFromIndex(7)));
        Assert.Equal(-1, GameManager.GetIndexFromColor(GameManager.GetColorFromIndex(Bottle.EmptySlot)));
        Assert.Equal(palette.GetRandomColor(42), palette.GetRandomColor(42));
        // A thousand consecutive numbers must reach as many different colours as the palette
        // lists, so the palette may not contain duplicates.
        Assert.Equal(palette.colors.Count, Enumerable.Range(0, 1000).Select(n => palette.GetRandomColor(n)).Distinct().Count());
    }

    [Fact]
    public void A_line_that_is_returned_twice_is_handed_out_once()
    {
        using var game = ClassicPlayer.New();
        var pool = GameManager.Instance;
        var line = pool.GetLineRenderer();

        pool.ResetAllLineRenderers();
        pool.ReleaseLineRenderer(line);

        Assert.Same(line, pool.GetLineRenderer());
        // Had the line entered the pool twice, this second request would get the same object
        // again.
        Assert.NotSame(line, pool.GetLineRenderer());
    }

    [Fact]
    public void A_second_copy_of_a_singleton_removes_itself()
    {
        using var game = ClassicPlayer.New();
        var first = GameSettings.Instance;

        var second = Stage.Spawn(new SceneObject("Second").With(new GameSettings()));
        game.Step();

        Assert.Equal((first, false), (GameSettings.Instance, second.IsAlive));
    }

    [Fact]
    public void A_still_level_allocates_nothing()
    {
        using var game = ClassicPlayer.At(level: 999).StartLevel();
        // Start-up work gets a second to finish, so that it stays out of the measurement.
        game.RunFor(1);

        Assert.Equal(0, Allocations.InCleanestOf(3, () => game.Step(60)));
    }
}
