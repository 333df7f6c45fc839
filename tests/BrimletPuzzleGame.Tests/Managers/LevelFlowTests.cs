/*
 * Follows a level from its first pour through the win to the next one, covering rewards, saved
 * progress and the guiding hand. Several tests put a nearly finished board in place with Resume,
 * pour the last units and compare GameManager's static state with the texts on screen. LevelIndex
 * counts from zero while labels count from one, so index 8 reads Level 9.
 */
using BrimletPuzzleGame.Core;
using BrimletPuzzleGame.Popups;
using BrimletPuzzleGame.Screens;
using BrimletPuzzleGame.Storage;
using Quarra.Playtest.Players;
using Zarvane.Engine.Input;

namespace BrimletPuzzleGame.Tests.Managers;

public sealed class LevelFlowTests
{
    [Fact]
    public void The_first_twenty_levels_are_won_by_taps_and_each_pays_once()
    {
        using var game = ClassicPlayer.New().StartLevel();

        for (var level = 1; level <= 20; level++)
        {
            Assert.Equal($"Level {level}", game.TextOf("LevelText"));
            // The first two levels run without the level controls, which appear from level 3 on.
            Assert.Equal(level > 2, game.IsShown("LevelUI"));
            game.Solve();
            Assert.False(game.IsShown("Back"));
            game.Next();
        }

        Assert.Equal((20, 19), (GameManager.LevelIndex, GameManager.TotalCompletedLevelIndex));
        // A win pays 10 coins, two undos and one bottle, so twenty wins turn the starting 100
        // coins into 300 and the empty stocks into 40 and 20.
        Assert.Equal(("300", "40", "20"), (game.TextOf("CoinBar"), game.TextOf("Undo/Badge"), game.TextOf("AddBottle/Badge")));
    }

    [Fact]
    public void Two_overlapping_last_pours_complete_the_level_once()
    {
        using var game = ClassicPlayer.At(level: 7).Resume("00 0 0");

        game.StartPour(1, 0);
        // This pour starts while the first is still running, so both end on a full bottle and the
        // win must not be counted by each of them.
        game.StartPour(2, 0);
        game.RunFor(4);

        Assert.Equal((8, 110), (GameManager.LevelIndex, GameManager.GoldCoin));
        Assert.Equal("Level 9", game.TextOf("NextLevel"));
        Assert.Equal(("8/20", "8/10"), (game.TextOf("NextTube/Bar"), game.TextOf("NextTheme/Bar")));
    }

    /// <summary>
    /// Winning index 8 makes nine wins; the tenth, at index 9, fills the theme box, and the
    /// eleventh counts towards the next goal of 35.
    /// </summary>
    [Theory]
    [InlineData(8, "9/20", "9/10")]
    [InlineData(9, "10/20", "Unlocked!")]
    [InlineData(10, "11/20", "11/35")]
    public void The_boxes_count_the_levels_won_and_announce_the_item_that_a_win_makes_free(int level, string tube, string theme)
    {
        using var game = ClassicPlayer.At(level).Resume("000 0");

        game.Pour(1, 0);

        game.WaitFor("NextTheme/Bar");
        Assert.Equal((tube, theme), (game.TextOf("NextTube/Bar"), game.TextOf("NextTheme/Bar")));
        Assert.Equal(theme == "Unlocked!", game.WaitFor("NextTheme").Get<UnlockBox>().progressFill.FillAmount == 1);
        Assert.Equal(theme == "Unlocked!" ? "New theme" : "Next theme", game.TextOf("NextTheme/Label"));
    }

    [Fact]
    public void From_the_moment_of_the_win_nothing_takes_input_and_the_reward_is_safe()
    {
        using var game = ClassicPlayer.At(level: 7, undos: 1, bottles: 1).Resume("000 0");
        game.Pour(1, 0);

        // The board is complete by now, and none of these controls may take the pour back, reset
        // the board or leave the level.
        foreach (var button in new[] { "Undo", "Restart", "AddBottle", "Settings", "Back" })
            game.Tap(button, limit: 0);

        Assert.Equal(("0000 -", ScreenState.LevelScene), (game.Board, GameManager.TopScreen));
        game.Restart();
        Assert.Equal((8, 110), (GameManager.LevelIndex, GameManager.GoldCoin));
        Assert.Equal((3, 2), (GameManager.RemainingUndo, GameManager.EmptyTubes));
        // The restarted game must already stand on the next level with its authored bottles, not
        // on the finished board.
        Assert.Equal(JsonManager.ReadAuthoredLevel()!._allBottles.Count, game.Bottles.Count);
    }

    [Fact]
    public void Quitting_during_the_winning_pour_wins_at_the_next_start()
    {
        using var game = ClassicPlayer.At(level: 7).Resume("000 0");
        game.StartPour(1, 0);

        // The pour must be saved as done before its animation ends, so that the restarted game
        // finds a full bottle and pays the win there.
        game.Restart();
        game.Next();

        Assert.Equal((8, 110), (GameManager.LevelIndex, GameManager.GoldCoin));
    }

    [Fact]
    public void A_win_behind_the_settings_closes_them()
    {
        using var game = ClassicPlayer.At(level: 7).Resume("000 0");
        game.StartPour(1, 0);
        game.Tap("Settings");

        game.WaitFor("Next");
        // Escape must leave no extra screen behind at this point, since Next has to end on the
        // bare level.
        game.Press(Key.Escape);
        game.Next();

        Assert.Equal((ScreenState.LevelScene, "Level 9"), (GameManager.TopScreen, game.TextOf("LevelText")));
    }

    [Fact]
    public void After_the_last_level_play_starts_again_without_a_reward()
    {
        using var game = ClassicPlayer.At(level: 999).Resume("000 0");

        game.Solve();
        game.Next();

        // Index 999 is the last of the thousand, so the index wraps to 0, and the coins stay at
        // the starting 100.
        Assert.Equal((0, 999, 100), (GameManager.LevelIndex, GameManager.TotalCompletedLevelIndex, GameManager.GoldCoin));
        Assert.False(game.IsShown("LevelUI"));
    }

    [Fact]
    public void The_hand_leads_through_the_first_pour_and_starts_over_after_a_rebuild()
    {
        using var game = ClassicPlayer.New().StartLevel();
        var (first, second) = (Driver.PointOf(game.Bottles[0].Object), Driver.PointOf(game.Bottles[1].Object));
        game.TapAt(second);
        Assert.Equal((null, 0), (game.Selected, PointedAt()));

        game.TapAt(first);
        // The second tap must not deselect the bottle, because the hand now points at the target.
        game.TapAt(first);
        Assert.Equal((game.Bottles[0], 1), (game.Selected, PointedAt()));

        // A new palette rebuilds the board, which drops the selection and therefore has to send
        // the hand back to the first bottle.
        GameManager.PaletteId = "2";
        game.Step();
        Assert.Equal((null, 0), (game.Selected, PointedAt()));

        game.StartPour(0, 1);
        Assert.False(game.IsShown("Hand"));
        game.WaitFor("Next");

        // Matches the hand to a bottle by its exact X position; -1 would mean that it points at
        // none.
        int PointedAt() =>
            game.Bottles.ToList().FindIndex(bottle => bottle.Transform.Position.X == game.WaitFor("Hand").Transform.Position.X);
    }
}
