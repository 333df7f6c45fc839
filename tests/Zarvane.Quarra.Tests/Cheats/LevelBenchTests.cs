/*
 * Loads the level test scene alone, taps it through a driver that finds buttons by name and
 * containers by point, and reads the outcome from the injected board model. The constructor runs
 * the scene for 1.5 seconds before each test, because xunit builds a new instance for each one.
 */
using Zarvane.Common.Injection;
using Zarvane.Quarra.Content.Scenes;
using Zarvane.Quarra.Puzzle;
using Zarvane.Quarra.Puzzle.Rules;

namespace Zarvane.Quarra.Tests.Cheats;

public sealed class LevelBenchTests : IDisposable
{
    private readonly Driver _game = new(GameScenes.All);

    public LevelBenchTests()
    {
        _game.Run(Stage.Load(GameScenes.Entrances["level-test"].Path));
        _game.RunFor(1.5f);
    }

    private static GameLevelModel Board => Injector.Get<GameLevelModel>();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_level_is_won_without_a_start_up_and_nothing_is_saved()
    {
        _game.Tap("SourceButton");
        _game.RunFor(1.5f);

        _game.TapAt(Driver.PointOf(Board.LevelView!.Views[1].Object));
        _game.TapAt(Driver.PointOf(Board.LevelView.Views[0].Object));
        _game.RunUntil(() => Board.GameLevelState == GameLevelState.Win);
        _game.Tap("LockedButton");
        Assert.Equal(GameLevelState.Locked, Board.GameLevelState);

        // The folder is read after a restart, so a save made on the way out would be found too.
        _game.Restart();
        Assert.Empty(Directory.GetFiles(_game.DataFolder));
    }

    [Fact]
    public void Every_choice_can_be_changed_while_a_perk_plays()
    {
        for (var round = 0; round < 16; round++)
        {
            foreach (var key in (string[])["Merge", "Skin", "Add", "Palette", "Source", "Skip10"])
                _game.Tap($"{key}Button");
        }

        _game.RunFor(2);
        Assert.Equal("Showcase 40, Flask, Neon", _game.TextOf("Choices"));
        // Compares element by element: the views must show the level's containers in the same
        // order.
        Assert.Equal(Board.LevelData.containers, Board.LevelView!.Views.Select(view => view.Data));
    }
}
