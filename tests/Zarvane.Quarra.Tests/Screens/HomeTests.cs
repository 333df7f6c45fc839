/*
 * Plays the home screen from outside: a simulated player taps, presses Escape and lets game time
 * pass, then reads back texts, visibility, coins and lives. Each test builds its own game with
 * Player.At, whose level counts the levels already won, and disposes it at the end. State that
 * taps cannot quickly reach is set through the player, its progress or the injector. Time moves
 * only when a test steps, runs or waits, so the pauses between actions are part of what is
 * checked.
 */
using Quarra.Playtest;
using Quarra.Playtest.Players;
using Zarvane.Common.Injection;
using Zarvane.Engine.Audio;
using Zarvane.Engine.Input;
using Zarvane.Engine.Ui;
using Zarvane.Quarra.Meta;
using Zarvane.Quarra.Meta.Inventory;
using Zarvane.Quarra.Meta.Lives;
using Zarvane.Quarra.Screens;
using Zarvane.UiKit;

namespace Zarvane.Quarra.Tests.Screens;

public sealed class HomeTests
{
    [Fact]
    public void Play_tapped_twice_takes_one_life_and_the_menus_and_their_music_return_afterwards()
    {
        // With five levels won the button offers the sixth, hence "Level 6" for level: 5.
        using var game = Player.At(level: 5);
        Assert.Equal(("Level 6", Sounds.MenuMusic), (game.TextOf("Play"), SoundManager.CurrentMusic));

        // The second tap lands while the first is still being handled. Five lives must become 4,
        // not 3.
        game.TapTwice("Play");
        game.WaitForScene();

        Assert.Equal((4, Sounds.LevelMusic), (game.Lives, SoundManager.CurrentMusic));
        Assert.False(game.IsShown("Footer"));

        // Quitting neither gives the life back nor takes another, so the top bar still reads 4.
        game.WaitForBoard().QuitLevel();
        game.WaitForScene();
        Assert.Equal(("4", Sounds.MenuMusic), (game.TextOf("TopBar/Lives/Amount"), SoundManager.CurrentMusic));
        game.StartLevel();
    }

    [Fact]
    public void A_player_without_lives_buys_one_once_and_plays()
    {
        using var game = Player.At(level: 5, coins: 300);
        game.SetLives(0);

        game.Tap("Play");
        // One life costs 120 coins: 300 - 120 = 180. A second purchase would be affordable and
        // would show as 2 lives and 60 coins.
        game.TapTwice("OutOfLivesPopup/Confirm");
        game.WaitUntilGone("OutOfLivesPopup");
        Assert.Equal(("1", "180"), (game.TextOf("TopBar/Lives/Amount"), game.TextOf("TopBar/Coins")));

        game.Tap("Play");
        game.WaitUntilGone("Footer");
        Assert.Equal(0, game.Lives);
    }

    [Fact]
    public void Too_few_coins_stack_an_explanation_and_Escape_closes_one_popup_at_a_time()
    {
        // One coin short of the price of 120, the closest case that must still be refused.
        using var game = Player.At(level: 5, coins: 119);
        game.SetLives(0);
        game.Tap("Play");
        game.Tap("OutOfLivesPopup/Confirm");
        game.RunFor(0.5f);

        Assert.Equal("More coins needed", game.TextOf("NotEnoughCurrencyPopup/Title"));
        Assert.Equal("119", game.TextOf("NotEnoughCurrencyPopup/Coins"));
        // The amount is followed by a sprite tag for the coin icon, so only the start of the text
        // is compared.
        Assert.StartsWith("You need 120 <sprite", game.TextOf("NotEnoughCurrencyPopup/Needed"), StringComparison.Ordinal);
        // The offer below is still open, but the popup on top must keep taps from reaching its
        // buttons.
        Assert.False(game.IsShown("NotEnoughCurrencyPopup/Tokens") || game.CanTap("OutOfLivesPopup/Watch"));

        game.Press(Key.Escape);
        game.RunFor(0.5f);
        Assert.True(!game.IsShown("NotEnoughCurrencyPopup") && game.CanTap("OutOfLivesPopup/Close"));

        // The first Escape closed just the explanation. This one closes the offer, and Play
        // becomes tappable again with nothing charged.
        game.Press(Key.Escape);
        game.RunFor(0.5f);
        Assert.True(game.CanTap("Play"));
        Assert.Equal((0, 119), (game.Lives, game.Coins));
    }

    /// <summary>
    /// Both rows open the same advert with no lives left; the button that ends it decides between 1
    /// life and 0.
    /// </summary>
    [Theory]
    [InlineData("AdCard/Continue", 1)]
    [InlineData("AdCard/Close", 0)]
    public void Only_a_video_watched_to_its_end_earns_a_life(string exit, int lives)
    {
        using var game = Player.At(level: 5);
        game.SetLives(0);

        game.Tap("Play");
        game.Tap("Watch");
        game.Tap(exit);
        game.RunFor(1);

        Assert.Equal(lives, game.Lives);
    }

    [Fact]
    public void Lives_that_filled_up_behind_the_offer_are_not_paid_for()
    {
        using var game = Player.At(level: 5, coins: 300);
        game.SetLives(4);
        game.Tap("TopBar/Lives");
        // The popup was opened with 4 lives and stays open while the fifth arrives. Confirm must
        // therefore look at the lives again when tapped: it closes the popup but leaves the 300
        // coins alone.
        game.SetLives(5);

        game.Tap("MoreLivesPopup/Confirm");
        game.WaitUntilGone("MoreLivesPopup");

        Assert.Equal(300, game.Coins);
    }

    [Fact]
    public void The_lives_counter_shows_full_the_wait_and_unlimited_time_with_hours_where_there_are_any()
    {
        using var game = Player.At(level: 5);
        // A function rather than a value, so that each assertion reads the label as it is at that
        // moment.
        string Clock() => game.TextOf("TopBar/Lives/Value");
        Assert.Equal(("Full", false), (Clock(), game.IsShown("Lives/Add")));

        game.SetLives(3);
        Assert.Equal(("30:00", true), (Clock(), game.IsShown("Lives/Add")));
        // Five seconds off 30:00 gives about 29:55. Comparing only up to the tens of seconds
        // leaves room for a frame more or less.
        game.RunFor(5);
        Assert.StartsWith("29:5", Clock());

        // The length of the wait is changed while a countdown is running. The label must follow
        // it, and from an hour upwards it gains an hours field: 120 minutes less a few seconds
        // reads 01:59:5x.
        Injector.Get<MetaSettingsModel>().Settings.LifeSettings.durationBetweenLifeGainInMinutes = 120;
        game.RunFor(2);
        Assert.StartsWith("01:59:5", Clock());

        Injector.Get<LifeService>().AddUnlimitedLiveTime(TimeSpan.FromHours(1));
        Assert.Equal(("01:00:00", true), (Clock(), game.IsShown("Lives/Unlimited")));
        game.Tap("TopBar/Lives");
        // Two seconds take the hour of unlimited lives below 60 minutes, where the hours field
        // disappears: 01:00:00 becomes about 59:58.
        game.RunFor(2);
        Assert.StartsWith("59:5", game.TextOf("UnlimitedLivesPopup/Timer"));
    }

    [Fact]
    public void A_language_shows_at_once_and_lasts_like_the_other_settings()
    {
        using var game = Player.At(level: 5);
        game.Tap("Settings");
        // Turns the music off before the language changes, so that the restart below has two
        // settings to bring back.
        game.Tap("SettingsPopup/Music");
        game.Tap("Languages/Français");
        game.Step();
        Assert.Equal(("Réglages", "Max"), (game.TextOf("SettingsPopup/Title"), game.TextOf("TopBar/Lives/Value")));
        Assert.Equal("v" + Platform.Version, game.TextOf("Version"));

        // What follows can only come from saved settings, as the restarted game gets no new choice
        // of language or sound.
        game.Restart();
        game.Tap("Settings");

        Assert.Equal("Niveau 6", game.TextOf("Play"));
        Assert.True(SoundManager.Music.IsMuted && !SoundManager.Effects.IsMuted);
        Assert.False(game.WaitFor("SettingsPopup/Music").Get<Toggle>().IsOn);
        Assert.True(game.IsShown("Français/Chosen") && !game.IsShown("English/Chosen"));
    }

    [Fact]
    public void A_still_frame_at_home_allocates_nothing()
    {
        using var game = Player.At(level: 2);
        // Lets the opening animations finish, since they would count as work in a frame.
        game.RunFor(3);

        // The median: once in a while a decoration starts its next turn.
        var bytes = Enumerable.Range(0, 121).Select(_ =>
        {
            // The counter covers this thread alone and is read right around the step, so the query
            // and its sorting stay out of the measurement.
            var before = GC.GetAllocatedBytesForCurrentThread();
            game.Engine.Step(Sandbox.FrameSeconds);
            return GC.GetAllocatedBytesForCurrentThread() - before;
        });

        // Sorting runs the lazy query, once. Of 121 samples, index 60 is the middle one, so up to
        // 60 frames may allocate without failing the test.
        Assert.Equal(0, bytes.Order().ElementAt(60));
    }

    [Fact]
    public void Home_at_rest_draws_nothing_again_at_the_window_sides_where_only_the_pages_beside_it_reach()
    {
        var window = new RecordingGraphics { KeepsFrame = true };
        using var game = Player.At(level: 12, setup: new Setup { MakeHost = window.MakeHost });
        game.RunFor(3);
        // Drops the areas drawn while the screen was settling; only those of the next two seconds
        // are judged.
        window.Changed.Clear();

        game.RunFor(2);

        // Whole frames aside: a page out of view must not reach in from the side.
        var parts = window.Changed.Where(area => area != window.Surface).ToList();
        // Assert.All passes on an empty list, so something must have been redrawn for the next
        // check to mean anything.
        Assert.NotEmpty(parts);
        // An area may touch neither side. In a window 1000 wide, one 200 wide must start between 1
        // and 799: 0 touches the left edge and 800 the right.
        Assert.All(parts, area => Assert.InRange(area.X, 1, window.Surface.Width - area.Width - 1));
    }

    [Fact]
    public void A_perk_from_the_drawer_is_bought_once()
    {
        using var game = Player.At(level: 5, coins: 100);

        game.Tap("Perks");
        game.RunFor(0.5f);
        game.Tap("UndoStock");
        game.TapTwice("PerkPopup/Confirm");

        // One undo costs 40, so 100 coins would pay for two. 60 left shows that the second tap
        // bought nothing.
        Assert.Equal((60, "4"), (game.Coins, game.TextOf("UndoStock")));
    }

    [Fact]
    public void The_guide_can_be_left_once_its_last_step_has_popped_in()
    {
        using var game = Player.At(level: 5);
        game.Tap("Information");
        game.RunFor(0.3f);
        // Too early: the last step has not appeared, so Escape must leave the guide open. The wait
        // for its Confirm button below depends on that.
        game.Press(Key.Escape);
        Assert.False(game.IsShown("InformationPopup/build"));

        game.RunUntil(() => game.CanTap("InformationPopup/Confirm"));
        // Full scale shows that the pop-in had ended by the time Confirm could be tapped.
        Assert.Equal(Vector3.One, game.WaitFor("InformationPopup/build").Transform.LocalScale);
    }

    [Fact]
    public void Tabs_wear_a_dot_while_an_upgrade_can_be_paid_for_and_their_page_is_not_the_one_shown()
    {
        using var game = Player.At(level: 5);
        Assert.False(game.IsShown("CollectionTab/Dot") || game.IsShown("HomeTab/Dot"));

        // 500 points make an upgrade affordable for both tabs, yet Home gets no dot because its
        // page is the one on screen. Moving to Journey shows both dots, and moving to Collection
        // hides that tab's own.
        game.Progress.SetCurrency(Currency.CompletionPoint, 500);
        Assert.True(game.IsShown("CollectionTab/Dot") && !game.IsShown("HomeTab/Dot"));
        game.GoTo(PrimaryScreenType.Journey);
        Assert.True(game.IsShown("CollectionTab/Dot") && game.IsShown("HomeTab/Dot"));
        game.GoTo(PrimaryScreenType.Collection);
        Assert.True(!game.IsShown("CollectionTab/Dot") && game.IsShown("HomeTab/Dot"));

        game.Progress.SetCurrency(Currency.CompletionPoint, 0);
        Assert.False(game.IsShown("CollectionTab/Dot"));
    }

    [Fact]
    public void The_first_try_tag_goes_with_the_first_loss_and_returns_with_the_next_level()
    {
        using var game = Player.At(level: 2);
        Assert.False(game.IsShown("Play/FirstTry"));

        game.Progress.SetLevel(3);
        game.Step();
        Assert.True(game.IsShown("Play/FirstTry"));
        // A loss counts for the current level only, so moving on to level 4 brings the tag back.
        game.Progress.MarkLevelAsFailedOnce();
        Assert.False(game.IsShown("Play/FirstTry"));
        game.Progress.SetLevel(4);
        Assert.True(game.IsShown("Play/FirstTry"));
    }
}
