/*
 * Follows the player up the journey map: a win or a visit moves the cursor from the last seen
 * level to the current one, a milestone on the way opens a reward popup, and collecting leads
 * home. The tests set the starting point through Player.At and LastSeenLevel, then check the
 * cursor, the marks, the coins and the page. UIModel.BlockClick is true while the climb runs, so
 * tests wait for it to clear before judging the map. The last theory checks the conversion from
 * levels to heights by itself, without a game.
 */
using Quarra.Playtest.Players;
using Zarvane.Common.Injection;
using Zarvane.Engine.Input;
using Zarvane.Engine.Ui;
using Zarvane.Quarra.Meta.Collectibles;
using Zarvane.Quarra.Meta.Journey;
using Zarvane.Quarra.Meta.Progression;
using Zarvane.Quarra.Screens;
using Zarvane.Quarra.Screens.Journey;

namespace Zarvane.Quarra.Tests.Screens;

public sealed class JourneyTests
{
    /// <summary>
    /// This and the two properties below ask the injector at each use. A static field could be
    /// filled before the test has built its game.
    /// </summary>
    private static UIModel Ui => Injector.Get<UIModel>();

    private static JourneyModel Journey => Injector.Get<JourneyModel>();

    private static int Selected => Injector.Get<CollectiblesModel>().SavedCollectibleID;

    [Fact]
    public void A_milestone_is_climbed_to_announced_and_paid_once()
    {
        using var game = Player.At(level: 5, coins: 0);

        game.WinIntoJourney();
        // Taps and page changes are both locked until the reward has been dealt with.
        Assert.True(Ui is { BlockClick: true, PrimaryScreenNavigationLocked: true });

        Assert.Equal("+50", game.TextOf("JourneyRewardPopup/Amount"));
        AssertCursorOn(game, 6);
        // The mark for a claimed reward must wait for the confirmation, not for the cursor's
        // arrival.
        Assert.False(game.IsShown("Milestone6/Claimed"));
        game.TapTwice("JourneyRewardPopup/Confirm");
        // The coin label counts up to its new value, so it can be compared only once the counters
        // have settled.
        game.RunUntil(() => game.AreCountersSettled);

        // The win pays 20 and the milestone 50, which makes 70. A second payout from the double
        // tap would give 120.
        Assert.Equal((PrimaryScreenType.Home, 20 + 50, "70"), (game.Page, game.Coins, game.TextOf("TopBar/Coins")));
        game.GoTo(PrimaryScreenType.Journey);
        // Coming back starts no new climb, because the milestone has already been seen.
        Assert.False(Ui.BlockClick);
        Assert.True(game.IsShown("Milestone6/Claimed") && game.IsShown("Milestone11/Locked"));
        Assert.False(game.IsShown("Milestone6/Locked"));
    }

    /// <summary>
    /// The cursor covers a mark 2 levels above it (88 and 90) or 1 below it (86 and 85), but leaves
    /// those 3 and 4 levels away clear.
    /// </summary>
    [Theory]
    [InlineData(88, 90, 85)]
    [InlineData(86, 85, 90)]
    public void The_cursor_hides_the_mark_of_a_milestone_that_it_would_partly_cover(int level, int covered, int clear)
    {
        using var game = Player.At(level: level);

        game.GoTo(PrimaryScreenType.Journey);

        Assert.False(game.IsShown($"Milestone{covered}/Mark"));
        Assert.True(game.IsShown($"Milestone{covered}/Card") && game.IsShown($"Milestone{clear}/Mark"));
    }

    [Fact]
    public void The_climb_hides_the_mark_that_the_cursor_comes_to_and_shows_those_that_it_leaves()
    {
        using var game = Player.At(level: 6);
        // Puts the last visit three levels back, so opening the page makes the cursor climb from 3
        // to 6.
        Journey.LastSeenLevel = 3;

        game.GoTo(PrimaryScreenType.Journey);
        game.RunUntil(() => !Ui.BlockClick);

        AssertCursorOn(game, 6);
        Assert.True(game.IsShown("Milestone3/Mark"));
        Assert.False(game.IsShown("Milestone6/Mark"));
    }

    [Fact]
    public void A_new_world_unveils_its_collectible_and_takes_it_home()
    {
        using var game = Player.At(level: 14);

        game.WinIntoJourney();
        Assert.Equal("Cauldron", game.TextOf("CollectibleRewardPopup/Name"));
        Assert.False(game.IsShown("Milestone15/Locked"));
        // With the world open, the picture is drawn without a special material.
        Assert.Null(game.WaitFor("Milestone15/Picture").Get<Image>().Material);
        game.RunFor(0.5f);
        game.Press(Key.Escape);

        game.WaitUntilGone("CollectibleRewardPopup");
        // Leaving by Escape still counts as accepting: the new collectible, number 1, becomes the
        // chosen one at home.
        Assert.Equal((PrimaryScreenType.Home, 1), (game.Page, Selected));
    }

    [Fact]
    public void A_tap_skips_the_climb_and_no_popup_follows_between_milestones()
    {
        using var game = Player.At(level: 8);
        Journey.LastSeenLevel = 6;
        game.GoTo(PrimaryScreenType.Journey);
        Assert.Equal("6", game.TextOf("Cursor"));

        // Checked with no time passing after the tap: the cursor must jump from 6 to 8, save that
        // level as seen and unlock input at once.
        game.TapAt(Screen.Size / 2);

        Assert.Equal(("8", 8, false), (game.TextOf("Cursor"), Journey.LastSeenLevel, Ui.BlockClick));
        Assert.True(game.CanTap("HomeTab"));
    }

    [Fact]
    public void With_nothing_to_climb_the_player_is_still_rewarded_and_let_go()
    {
        using var game = Player.At(level: 5);
        // The last seen level lies beyond the 6 that the win leads to, so there is no way up to
        // animate. Payment and unlocking must not depend on an animation ending.
        Journey.LastSeenLevel = 9;

        game.WinIntoJourney().Collect("Journey");

        Assert.Equal((PrimaryScreenType.Home, false), (game.Page, Ui.PrimaryScreenNavigationLocked));
    }

    [Fact]
    public void Past_the_last_world_the_cursor_and_the_gauge_stay_at_the_top()
    {
        using var game = Player.At(level: 120);
        // Far above the highest milestone of 120. The cursor shows the true number but stops a
        // little above that card, with the gauge nearly or quite full.
        Injector.Get<ProgressionService>().SetLevel(500);

        game.GoTo(PrimaryScreenType.Journey).RunUntil(() => !Ui.BlockClick);

        Assert.Equal("500", game.TextOf("Cursor"));
        Assert.True(Player.PointOf(game.WaitFor("Cursor")).Y > Player.PointOf(game.WaitFor("Milestone120/Card")).Y);
        Assert.InRange(game.WaitFor("Gauge/Fill").Get<Image>().FillAmount, 0.9f, 1f);
    }

    [Fact]
    public void The_map_scrolls_inside_the_pager_and_only_an_open_world_can_be_chosen()
    {
        using var game = Player.At(level: 25);
        game.GoTo(PrimaryScreenType.Journey);
        AssertCursorOn(game, 25);

        // World 30 is still locked at level 25, so the tap must not leave the page.
        game.TapAt(Player.PointOf(game.WaitFor("Milestone30/Card")));
        Assert.Equal(PrimaryScreenType.Journey, game.Page);

        // 700 units up against 20 sideways: the map takes this drag and the pager stays. The swipe
        // at the end is mostly sideways and turns the page instead.
        game.Swipe(new Vector2(600, 600), new Vector2(620, 1300));
        game.Tap("Milestone15/Card");
        Assert.Equal((PrimaryScreenType.Home, 1), (game.Page, Selected));

        game.GoTo(PrimaryScreenType.Journey).Scroll(Screen.Size / 2, 60);
        game.WaitFor("Summit");
        game.Swipe(new Vector2(900, 900), new Vector2(200, 920));
        Assert.Equal(PrimaryScreenType.Collection, game.Page);
    }

    /// <summary>
    /// Between marks the height is linear: 15 is halfway from 10 to 20, so (385 + 750) / 2 = 567.5.
    /// Below the first mark it stays at 250. Level 20 is marked twice: the level itself takes the
    /// lower height, 750, and anything above it the last, 850.
    /// </summary>
    [Theory]
    [InlineData(-1, 250)]
    [InlineData(0, 250)]
    [InlineData(10, 385)]
    [InlineData(15, 567.5f)]
    [InlineData(20, 750)]
    [InlineData(21, 850)]
    public void Levels_lie_between_their_marks(int level, float expected)
    {
        var scale = new JourneyScale(250);
        foreach (var (marked, y) in new[] { (0, 250), (10, 385), (20, 750), (20, 850) })
            scale.Mark(marked, y);

        Assert.Equal(expected, scale.HeightOf(level));
    }

    /// <summary>
    /// Needs the journey page on screen, a level that has a milestone, and a finished climb, since
    /// it compares the cursor's height with that milestone's card.
    /// </summary>
    private static void AssertCursorOn(Player game, int level)
    {
        var card = game.WaitFor($"Milestone{level}/Card");
        Assert.Equal($"{level}", game.TextOf("Cursor"));
        Assert.Equal(Player.PointOf(card).Y, Player.PointOf(game.WaitFor("Cursor")).Y, tolerance: 0.5f);
    }
}
