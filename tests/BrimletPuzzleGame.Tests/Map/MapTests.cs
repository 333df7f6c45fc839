/*
 * Checks replaying finished levels from the map, and the map's own scrolling.
 * ClassicPlayer.At(level: 10) stands for ten finished levels, so Level11 is the newest one and
 * Level12 is still locked. A replay moves LevelIndex but leaves the completed index and the coins
 * alone. Extra bottles pass between the stock, EmptyTubes, and the board, TempEmptyTubes, and
 * their sum has to survive leaving, replaying and restarting.
 */
using BrimletPuzzleGame.Core;
using BrimletPuzzleGame.Screens;
using Quarra.Playtest.Players;

namespace BrimletPuzzleGame.Tests.Map;

public sealed class MapTests
{
    [Fact]
    public void A_completed_level_is_replayed_for_nothing_and_back_leads_to_the_map()
    {
        using var game = ClassicPlayer.At(level: 10);
        game.Tap("MapTab");
        game.Tap("Level12");
        // Tapping the locked tile must leave the map open.
        Assert.Equal("Level Map", game.TextOf("LevelText"));
        Assert.False(game.IsShown("Level12/Label"));

        game.Tap("Level4");
        Assert.Equal("Level 4", game.TextOf("LevelText"));
        game.Solve();
        game.Next();
        game.Tap("Back");

        // Level 4 has index 3, so winning the replay moves the index to 4, while 9, the last
        // completed index, and the 100 coins stay.
        Assert.Equal((4, 9, 100), (GameManager.LevelIndex, GameManager.TotalCompletedLevelIndex, GameManager.GoldCoin));
        Assert.Equal(("Level Map", "11"), (game.TextOf("LevelText"), game.TextOf("Level11")));
    }

    [Fact]
    public void A_replay_offers_what_the_next_new_level_leads_to()
    {
        using var game = ClassicPlayer.At(level: 10);
        game.Tap("MapTab");
        game.Tap("Level4");

        game.Solve();

        // The next level follows the replayed one, but the boxes keep counting the ten levels
        // completed so far, not four.
        Assert.Equal(("Level 5", "10/20", "10/35"), (game.TextOf("NextLevel"), game.TextOf("NextTube/Bar"), game.TextOf("NextTheme/Bar")));
    }

    [Fact]
    public void Replaying_from_the_map_gives_back_the_extra_bottles_of_the_level_it_replaces()
    {
        using var game = ClassicPlayer.At(level: 10, bottles: 3).StartLevel();
        var board = game.Board;
        game.Tap("AddBottle");
        game.Tap("AddBottle");
        Assert.Equal((1, 2), (GameManager.EmptyTubes, GameManager.TempEmptyTubes));

        game.Tap("Back");
        game.Tap("MapTab");
        game.Tap("Level4");
        // Starting another level returns both bottles to the stock: 1 and 2 become 3 and 0.
        Assert.Equal((3, 0, "3"), (GameManager.EmptyTubes, GameManager.TempEmptyTubes, game.TextOf("AddBottle/Badge")));
        Assert.True(game.CanTap("AddBottle"));

        game.Solve();
        game.Next();
        game.Tap("Back");
        game.Tap("Level11");
        // The newest level comes back as authored, without the two bottles that were refunded.
        Assert.Equal((board, 3), (game.Board, GameManager.EmptyTubes));
    }

    /// <summary>What the stock holds and what the board holds add up to what was bought, whatever the player goes through.</summary>
    [Fact]
    public void Extra_bottles_are_neither_lost_nor_doubled_by_replays_restarts_and_undos()
    {
        using var game = ClassicPlayer.At(level: 10, undos: 3, bottles: 3).StartLevel();
        var authored = game.Bottles.Count;
        game.Tap("AddBottle");
        game.Tap("AddBottle");
        Holds(3);

        Replay("Level4");
        game.Tap("AddBottle");
        Holds(3);
        game.Restart();
        game.Step();
        // The restart may come up with Play on offer or already in the level, so the start is
        // conditional.
        if (game.CanTap("Play"))
            game.StartLevel();
        Holds(3);

        Replay("Level5");
        Replay("Level11");
        Assert.Equal(authored, game.Bottles.Count);
        game.Tap("AddBottle");
        Replay("Level11");
        // Coming back to the same unfinished level keeps its added bottle, unlike the switches to
        // another level above.
        Assert.Equal(authored + 1, game.Bottles.Count);
        // The added bottle comes last, so its index equals the authored count.
        game.Pour(0, authored);
        game.Tap("Undo");
        game.WaitForPours();
        Holds(3);

        // The bottle that was used to win is spent, and the win pays one.
        game.Solve();
        game.Next();
        Holds(3);

        void Replay(string level)
        {
            game.Tap("Back");
            game.Tap("MapTab");
            game.Tap(level);
            Holds(3);
        }

        void Holds(int bought)
        {
            // Bottles on a won board are spent, so they no longer count.
            var onBoard = GameManager.Instance.IsLevelWon ? 0 : GameManager.TempEmptyTubes;
            Assert.Equal(bought, GameManager.EmptyTubes + onBoard);
        }
    }

    [Fact]
    public void The_map_grows_as_it_is_scrolled_and_its_last_level_can_be_tapped()
    {
        using var game = ClassicPlayer.At(level: 999);
        game.Tap("MapTab");
        // The loop below relies on this list being live: its count grows as scrolling adds tiles.
        var tiles = SharedUIManager.MapPanel._content.Object.Children;
        Assert.Equal(48, tiles.Count);

        // The turn limit ends the loop even if the map stops growing before it has 1000 tiles.
        for (var turn = 0; turn < 400 && tiles.Count < 1000; turn++)
            game.Scroll(Screen.Area.Center, -20);
        game.Scroll(Screen.Area.Center, -100);
        game.RunFor(1);
        game.Tap(tiles[^1]);

        Assert.Equal("Level 1000", game.TextOf("LevelText"));
    }
}
