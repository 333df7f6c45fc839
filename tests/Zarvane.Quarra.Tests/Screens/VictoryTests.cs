/*
 * Wins levels through a simulated player and follows the victory screen until it is left for the
 * next level, the home page or the journey. Rewards are paid into the save at once while the
 * counters on the screen catch up later, so the tests compare the two separately. SkipVictory
 * hurries to the finished screen, and LeaveVictory goes on out of it. The other tests cover taps
 * that come too early or twice, the video that doubles the coins, and wins that reach a milestone.
 */
using Quarra.Playtest.Players;
using Zarvane.Common.Injection;
using Zarvane.Engine.Input;
using Zarvane.Engine.Text;
using Zarvane.Engine.Ui;
using Zarvane.Quarra.Meta.Journey;
using Zarvane.Quarra.Meta.Lives;
using Zarvane.Quarra.Meta.Rewards;
using Zarvane.Quarra.Screens;
using Zarvane.Quarra.Screens.Victory;
using Zarvane.UiKit.Parts;

namespace Zarvane.Quarra.Tests.Screens;

public sealed class VictoryTests
{
    private static UIModel Ui => Injector.Get<UIModel>();

    [Fact]
    public void A_win_shows_its_rewards_and_counts_them_up_only_when_they_have_flown()
    {
        using var game = Player.At(level: 4, coins: 100);
        game.StartLevel().Solve();

        game.WaitFor("Victory/Next");
        Assert.Equal("Perfect!", Praise(game));
        Assert.Equal(["+20", "+5", "+10"], game.WaitFor("Victory/Rewards").Children.Select(TextBelow));
        Assert.Matches(@"Better than .*\d\d\.\d\d%", game.TextOf("BetterThan"));
        // The 20 coins are already owned while the bar still says 100, as the reward has not flown
        // yet.
        Assert.Equal((120, "100"), (game.Coins, game.TextOf("LevelBar/Coins")));

        game.Tap("Victory/Next");
        game.RunUntil(() => game.TextOf("LevelBar/Coins") == "120");
        // The counter has to finish before the screen goes, or the player would miss the coins
        // arriving.
        Assert.True(game.IsShown("Victory"));

        game.WaitUntilGone("Victory");
        game.WaitForBoard();
        // Levels count from zero and the header from one: winning level 4 leads to level 5, shown
        // as 6.
        Assert.Equal("6", game.TextOf("Header/Number"));
        Assert.True(game.AreCountersSettled);
        Assert.False(Ui.BlockClick);
    }

    [Fact]
    public void Taps_that_hurry_the_victory_press_none_of_the_buttons_that_they_bring()
    {
        using var game = Player.At(level: 9, coins: 100);
        game.StartLevel().Solve();
        game.WaitFor("Victory");
        // The button is looked up before it has appeared, so that presses are counted from the
        // first hurried tap on.
        var next = game.FindAll("Victory/Next").Single().Get<Button>();
        var nPresses = 0;
        next.Tapped += () => nPresses++;
        game.RunFor(1f);

        var point = Driver.PointOf(next.Object);
        // Taps on the button's place until it appears, 10 times at most. The check below rejects a
        // loop that merely ran out of taps.
        for (var nTap = 0; nTap < 10 && !next.HasAppeared; nTap++)
        {
            game.TapAt(point);
            game.RunFor(0.1f);
        }

        Assert.Equal((true, 0), (next.HasAppeared && Driver.IsVisible(next.Object), nPresses));
        // The same point must work now, which shows that the earlier taps missed because of their
        // time and not their place.
        game.TapAt(point);
        Assert.Equal(1, nPresses);
    }

    [Fact]
    public void The_letters_of_the_title_make_room_for_each_other_as_they_wave()
    {
        using var game = Player.At(level: 0);
        // Stops 0.35 seconds after the win to catch the wave midway; the check for a scale above
        // 1.3 makes sure that some letter is really enlarged.
        game.StartLevel().Solve().RunFor(0.35f);

        var letters = game.WaitFor("Praise").Children.Select(letter => letter.Rect).ToList();

        Assert.Contains(letters, letter => letter.LocalScale.X > 1.3f);
        // Pairs each letter with its right neighbour and requires a gap between their edges on the
        // screen, so the enlarged one may not overlap.
        Assert.All(letters.Zip(letters.Skip(1)), pair => Assert.True(pair.First.ScreenRect.Max.X < pair.Second.ScreenRect.Min.X));
    }

    [Fact]
    public void A_player_who_taps_through_pours_again_within_five_game_seconds()
    {
        using var game = Player.At(level: 4);
        // The whole solution is found before the first pour, as each pour changes the board that
        // it was found for.
        var moves = game.StartLevel().FindSolution();
        foreach (var (from, to) in moves)
            game.Pour(from, to);
        var lastPour = Clock.Time;

        game.LeaveVictory();
        var first = game.FindSolution()[0];
        // Taps again on every pass, because the board may not accept a selection yet. The time is
        // taken as soon as one is accepted.
        game.RunUntil(() =>
        {
            game.TapContainer(first.From);
            return game.Board.SelectedContainer is not null;
        });

        Assert.InRange(Clock.Time - lastPour, 0, 5);
    }

    [Fact]
    public void The_video_doubles_the_coins_once_and_only_when_watched_to_its_end()
    {
        using var game = Player.At(level: 4, coins: 100);
        game.StartLevel().Solve().SkipVictory();

        game.Tap("Double");
        // Closing the video early pays nothing, and the button has to come back for another try.
        game.Tap("AdCard/Close");
        game.RunUntil(() => game.CanTap("Double"));
        Assert.Equal(120, game.Coins);

        // Two taps and one video watched to the end give 20 more coins, once: 120 becomes 140, and
        // the reward reads 40 instead of 20.
        game.TapTwice("Double");
        game.Tap("AdCard/Continue");
        game.RunFor(10f);
        Assert.Equal((140, "+40"), (game.Coins, game.TextOf("Victory/Rewards")));
        Assert.False(game.CanTap("Double"));

        game.LeaveVictory("Home");
        game.RunUntil(() => game.AreCountersSettled);
        Assert.Equal("140", game.TextOf("TopBar/Coins"));
    }

    /// <summary>
    /// The lives show how often the level was started: Next takes one of 5, and a second start
    /// would take another. Home starts none and keeps all 5.
    /// </summary>
    [Theory]
    [InlineData("Next", 4)]
    [InlineData("Home", 5)]
    public void Tapping_a_way_out_twice_leaves_once(string button, int lives)
    {
        using var game = Player.At(level: 4, coins: 100);
        game.StartLevel().Solve().SkipVictory();

        game.TapTwice($"Victory/{button}");
        game.RunFor(5f);

        Assert.Equal((5, 120, lives), (game.Level, game.Coins, Injector.Get<LifeModel>().NLife));
        Assert.Equal(button == "Next", game.IsInLevel);
        Assert.True(game.AreCountersSettled);
    }

    [Fact]
    public void Next_with_no_life_left_offers_one_at_home_as_play_does()
    {
        using var game = Player.At(level: 4, coins: 100);
        game.SetLives(0);
        // Unlimited time lets the level start with no life. The clock then passes its 10 minutes
        // during the level, so the player wins with nothing left to start the next one.
        Injector.Get<LifeService>().AddUnlimitedLiveTime(TimeSpan.FromMinutes(10));
        game.StartLevel();
        game.WallClock.Advance(TimeSpan.FromMinutes(11));

        game.Solve().LeaveVictory();

        game.WaitFor("OutOfLivesPopup");
        Assert.False(game.IsInLevel);
        // The win itself still counts, as the level has moved on to 5 although the next one could
        // not start.
        Assert.Equal((5, 0, PrimaryScreenType.Home), (game.Level, game.Lives, Ui.PrimaryScreen));
        game.Tap("OutOfLivesPopup/Close");
        game.WaitUntilGone("OutOfLivesPopup");
        Assert.True(game.CanTap("Play"));
    }

    [Fact]
    public void A_win_after_a_loss_is_not_perfect_and_a_milestone_leads_to_the_journey()
    {
        // The failure is written into the save beforehand, so that one win is enough to get the
        // lesser praise.
        using var game = Player.At(level: 14, edit: saved => saved.failedLevels.Add(14));
        game.StartLevel().Solve().SkipVictory();

        Assert.Equal("Well\u00A0done!", Praise(game));
        Assert.False(game.IsShown("Victory/Tokens"));
        Assert.True(game.IsShown("OpenGift"));
        Assert.Equal("Claim", game.TextOf("Victory/Next"));

        // After a milestone the same button claims the gift, so leaving goes to the journey and
        // not into level 15.
        game.LeaveVictory();
        Assert.False(game.IsInLevel);
        Assert.Equal(PrimaryScreenType.Journey, Ui.PrimaryScreen);
    }

    [Fact]
    public void A_win_whose_rewards_are_all_hidden_can_still_be_left()
    {
        using var game = Player.At(level: 4);
        // The filter is set before the win, so the victory screen has no reward to show or to wait
        // for.
        Injector.Get<RewardsModel>().SetFilter(_ => false);

        game.StartLevel().Solve().LeaveVictory("Home");

        Assert.True(game.CanTap("Play"));
    }

    [Fact]
    public void The_gauge_runs_between_milestones_and_stays_full_past_the_last()
    {
        using var game = Player.At(level: 120);
        var journey = Injector.Get<JourneyModel>();
        // Three wins fill the gauge between these milestones. Level 1 is the second win and fills
        // it from one third to two thirds; level 2 is the third, fills it up and makes the gift
        // due.
        Assert.Equal((1 / 3f, 2 / 3f, false), Gauge(GiftProgress.After(1, journey)));
        Assert.Equal((2 / 3f, 1f, true), Gauge(GiftProgress.After(2, journey)));

        game.StartLevel().Solve().SkipVictory();

        // Level 120 lies past the last milestone, so the bar is full although no gift is due.
        Assert.Equal(1f, game.WaitFor("Gauge/Bar").Get<Bar>().Fill.FillAmount);
        Assert.False(game.IsShown("OpenGift"));

        static (float, float, bool) Gauge(GiftProgress progress) => (progress.FillStart, progress.FillEnd, progress.IsGiftDue);
    }

    [Fact]
    public void A_solved_level_cannot_be_quit_before_its_win_and_its_milestone_are_paid()
    {
        // The prepared board is close to solved, so that the test can try to quit while the
        // deciding pour is under way.
        using var game = Player.At(level: 14).StartLevel().ShowBoard("000. 0...");
        game.StartPour(game.FindSolution()[0]);

        // Presses Escape on every pass from the pour until the victory shows, so no moment in
        // between may open the quit popup.
        game.RunUntil(() =>
        {
            game.Press(Key.Escape);
            Assert.False(game.IsShown("QuitPopup"));
            return game.IsShown("Victory");
        });

        game.LeaveVictory().Collect("Collectible");
        Assert.Equal((15, 5), (game.Level, game.Lives));
    }

    /// <summary>
    /// Each letter of the praise is a child with a label of its own, so the text is put together
    /// from them in order.
    /// </summary>
    private static string Praise(Player game) => string.Concat(game.WaitFor("Praise").Children.Select(TextBelow));

    private static string TextBelow(SceneObject owner) => owner.FindInChildren<Label>()!.Text;
}
