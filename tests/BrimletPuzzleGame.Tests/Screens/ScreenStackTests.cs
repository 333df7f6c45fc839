/*
 * Drives the menus, popups, links, sounds and reward videos by name, as a player would, and checks
 * them against GameManager's screen stack. RecentScreen lists the open screens from the bottom up,
 * and TopScreen is the one that should be visible. The headless host records played sounds and
 * opened links and lets a test switch the network on, so outside effects can be asserted. Taps
 * deliberately follow one another during animations, and the tests run the clock for a moment
 * before they compare what is shown. The last test mixes all this at random and relies on
 * AssertTopIsShown to compare stack and scene.
 */
using BrimletPuzzleGame.Content;
using BrimletPuzzleGame.Core;
using BrimletPuzzleGame.Screens;
using BrimletPuzzleGame.Storage;
using Quarra.Playtest.Players;
using Zarvane.Engine.Input;
using Zarvane.Engine.Ui;
using Zarvane.UiKit;

namespace BrimletPuzzleGame.Tests.Screens;

public sealed class ScreenStackTests
{
    /// <summary>
    /// The popups that AssertTopIsShown expects to see one at a time; the other screens are left
    /// out of that comparison.
    /// </summary>
    private static readonly string[] Popups =
        [ScreenState.SettingPanel, ScreenState.AppQuitPanel, ScreenState.SuccessErrorPanel, ScreenState.FreeCoinsPanel];

    /// <summary>Each step follows the one before at once, in the middle of its animation.</summary>
    [Theory]
    [InlineData("MapTab CollectionTab MapTab", "Home Collection Map")]
    [InlineData("MapTab CollectionTab HomeTab", "Home")]
    [InlineData("CollectionTab Esc", "Home")]
    [InlineData("CollectionTab MapTab Esc MapTab", "Home Collection Map")]
    [InlineData("CollectionTab Settings Esc", "Home Collection")]
    [InlineData("Esc", "Home AppQuit")]
    [InlineData("Esc Stay", "Home")]
    [InlineData("Esc Settings Esc", "Home AppQuit")]
    [InlineData("Settings Esc Esc", "Home AppQuit")]
    [InlineData("Settings Esc Settings", "Home Setting")]
    [InlineData("Settings SettingPanel/Collection Esc", "Home Setting")]
    [InlineData("Settings SettingPanel/Collection HomeTab", "Home")]
    [InlineData("Settings Rate Ok", "Home Setting")]
    [InlineData("Settings Rate Esc Esc", "Home")]
    public void The_screen_on_top_of_the_stack_is_the_one_that_is_shown(string steps, string stack)
    {
        using var game = ClassicPlayer.New();

        foreach (var step in steps.Split(' '))
        {
            if (step == "Esc")
                game.Press(Key.Escape);
            else
                game.Tap(step);
        }

        // Animations need this time to end; before that, a closing screen could still be visible.
        game.RunFor(0.5f);
        Assert.Equal(stack.Split(' ').Select(name => $"{name}Panel"), GameManager.RecentScreen.Select(screen => screen.name));
        // Home is the bottom of the stack, so Back has somewhere to lead as soon as anything lies
        // above it.
        Assert.Equal(stack != "Home", game.IsShown("Back"));
        AssertTopIsShown(game);
    }

    [Fact]
    public void The_collection_is_on_top_again_once_the_settings_over_it_close()
    {
        using var game = ClassicPlayer.New();
        game.Tap("CollectionTab");
        game.Tap("Settings");
        game.RunFor(0.5f);
        Assert.True(game.IsShown(ScreenState.SettingPanel));

        game.Press(Key.Escape);
        game.RunFor(0.5f);

        // Being on top of the stack is not enough: the panel must also have slid back into view.
        Assert.True(SharedUIManager.CollectionPanel.IsSlidIn);
        Assert.Equal(ScreenState.CollectionPanel, GameManager.TopScreen);
    }

    [Fact]
    public void Quick_taps_on_the_tabs_leave_their_icons_where_they_belong()
    {
        using var game = ClassicPlayer.New();
        game.RunFor(0.5f);
        var before = Places();

        // The sequence ends on Home, where it began, so the positions can be compared directly.
        foreach (var tab in new[] { "MapTab", "HomeTab", "CollectionTab", "MapTab", "HomeTab" })
            game.Tap(tab);
        game.RunFor(0.5f);

        Assert.All(before.Zip(Places()), pair => Near.Equal(pair.First, pair.Second));

        // Takes in the whole tree below the list, so a single displaced icon is enough to fail the
        // comparison.
        Vector3[] Places() => [.. game.WaitFor("BottomList").Tree().Select(part => part.Transform.Position)];
    }

    [Fact]
    public void Switching_the_sound_off_silences_every_button_for_good_and_the_tiles_say_so()
    {
        using var game = ClassicPlayer.At(level: 5);
        game.Tap("Settings");
        // Opening the settings has played one touch sound on top of the music, which shows that
        // the recording works before silence is asserted below.
        Assert.Equal([Sounds.LevelMusic, ClassicSounds.Touch], HostOf(game).Audio.Played);
        Assert.Equal((true, true), States());
        game.Tap("Sound");
        Assert.Equal((false, true), States());
        game.Tap("Music");
        Assert.Equal((false, false), States());

        // The switches must come back from storage, since the restarted game builds its screens
        // anew.
        game.Restart();
        game.Tap("Settings");
        Assert.Equal((false, false), States());
        game.Press(Key.Escape);
        game.StartLevel().Tap("Restart");
        game.Solve();

        // This is the record of the restarted session; the first one already held two sounds, so
        // an empty record also shows that the music did not start.
        Assert.Empty(HostOf(game).Audio.Played);

        (bool Sound, bool Music) States() =>
            (game.WaitFor("Sound/State").Get<Toggle>().IsOn, game.WaitFor("Music/State").Get<Toggle>().IsOn);
    }

    /// <summary>Without addresses, as in this build; the rating also goes to the store's stand-in.</summary>
    [Theory]
    [InlineData("Share", "Copied")]
    [InlineData("Rate", "Thank you!")]
    [InlineData("MoreApps", "More games")]
    [InlineData("Privacy", "Privacy")]
    public void Each_link_answers_on_this_computer(string button, string title)
    {
        using var game = ClassicPlayer.New();
        game.Tap("Settings");

        game.Tap(button);

        Assert.Equal(title, game.TextOf("MessageBox/Title"));
        // For Share the clipboard is compared; the other rows have the same text on both sides,
        // which leaves the rating flag as what they test.
        Assert.Equal(
            ("Play Brimlet Game on your phone", button == "Rate"),
            (button == "Share" ? Platform.Clipboard : "Play Brimlet Game on your phone", AskedForRating()));
        // With no addresses set, each button has to answer with a message box and open nothing.
        Assert.Empty(HostOf(game).OpenedLinks);
        game.Tap("Ok");
        Assert.Equal(ScreenState.SettingPanel, GameManager.TopScreen);

        bool AskedForRating()
        {
            // The request is logged a little after the tap, so the clock runs on before the
            // entries are searched.
            game.RunFor(0.2f);
            return game.Entries.Any(entry => entry.Message.StartsWith("The store would now ask for a rating"));
        }
    }

    [Fact]
    public void Links_go_to_the_host_once_their_addresses_are_set()
    {
        using var game = ClassicPlayer.New();
        game.Tap("Settings");
        // The addresses are set while the settings are already open, so the buttons must read them
        // at the moment of the tap.
        var settings = GameSettings.Instance;
        (settings.appPagePrefix, settings.appPackageName) = ("https://store.example/app?id=", "brimlet");
        (settings.developerPagePrefix, settings.developerId) = ("https://store.example/by/", "us");
        settings.privacypolicy = "https://example.org/privacy";

        foreach (var button in new[] { "Rate", "MoreApps", "Privacy", "Share" })
            game.Tap(button);

        // Three links for four buttons: Share puts its link on the clipboard instead of opening
        // it.
        Assert.Equal(
            ["https://store.example/app?id=brimlet", "https://store.example/by/us", "https://example.org/privacy"],
            HostOf(game).OpenedLinks.Select(link => link.AbsoluteUri));
        Assert.EndsWith("Download Brimlet Game from this link: \nhttps://store.example/app?id=brimlet", Platform.Clipboard);
    }

    [Fact]
    public void The_coin_counter_offers_coins_for_a_video_that_is_watched_to_its_end()
    {
        using var game = ClassicPlayer.New();
        game.Tap("CoinBar");
        Assert.Equal("Watch a short video to earn 50 coins.", game.TextOf("Offer"));
        game.Tap("Watch");
        // The host starts without a network, so the first attempt must end in a message and leave
        // the offer open.
        Assert.Equal("No connection", game.TextOf("MessageBox/Title"));
        game.Tap("Ok");

        HostOf(game).IsNetworkReachable = true;
        game.Tap("Watch");
        game.Tap("AdCard/Close");
        game.WaitUntilGone("AdCard");
        // Closing the video early pays nothing: the coins stay at 100 and the offer remains on
        // top.
        Assert.Equal((ScreenState.FreeCoinsPanel, 100), (GameManager.TopScreen, GameManager.GoldCoin));

        // The key reaches nothing under the video: neither the popup nor the quit question behind it.
        game.Tap("Watch");
        game.RunUntil(() => game.IsShown("AdCard"));
        game.Press(Key.Escape);
        game.Press(Key.Escape);
        Assert.Equal(ScreenState.FreeCoinsPanel, GameManager.TopScreen);
        // Watching to the end pays the 50 coins and closes the popup as well, so 100 becomes 150
        // and Home is on top.
        game.Tap("Continue");
        game.WaitUntilGone("Popups");

        Assert.Equal((ScreenState.HomePanel, 150, "150"), (GameManager.TopScreen, GameManager.GoldCoin, game.TextOf("CoinBar")));
    }

    [Fact]
    public void A_won_level_pays_once_more_for_a_video()
    {
        using var game = ClassicPlayer.At(level: 7).Resume("000 0");
        HostOf(game).IsNetworkReachable = true;
        game.Solve();

        game.Tap("FreeCoins");
        game.Tap("Continue");
        game.WaitUntilGone("AdCard");
        // The win brings 100 coins to 110, and the video adds 30.
        Assert.Equal(140, GameManager.GoldCoin);
        // The offer has to go once it is used, or the same win could be paid for repeatedly.
        Assert.False(game.IsShown("FreeCoins"));

        game.Next();
        game.Solve();
        // The next win must bring the offer back; the run fails if it cannot be tapped within 5
        // seconds.
        game.RunUntil(() => game.CanTap("FreeCoins"), limit: 5);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void No_run_of_hasty_taps_breaks_the_screens_or_the_board(int seed)
    {
        // Large stocks keep Undo and AddBottle usable for much of the run instead of drying up
        // early.
        using var game = ClassicPlayer.At(level: 2, coins: 2000, undos: 30, bottles: 5);
        var random = new Random(seed);

        for (var i = 0; i < 1200; i++)
        {
            // Quit is left out of the choices so that a random tap cannot pick it.
            var targets = Stage.FindAll<Control>().Select(control => control.Object).Where(target => target.Name != "Quit");
            // While a bottle can be tapped, four taps in five go to the bottles, including ones
            // that are covered or busy; the rest go to controls that can be tapped.
            SceneObject[] choices = random.Next(5) > 0 && game.Bottles.Any(bottle => Driver.CanTap(bottle.Object))
                ? [.. game.Bottles.Select(bottle => bottle.Object)]
                : [.. targets.Where(Driver.CanTap)];
            // Escape is pressed about once in fifteen turns, and also when nothing can be tapped,
            // so the run cannot get stuck.
            if (choices is [] || random.Next(15) == 0)
                game.Press(Key.Escape);
            else
                game.TapAt(Driver.PointOf(choices[random.Next(choices.Length)]));
            // Zero to seven frames pass between actions, so taps land in the middle of pours and
            // slides.
            game.Step(random.Next(8));

            // Letting the game settle after each action would remove the haste being tested, so
            // the checks run on one turn in twenty.
            if (i % 20 != 0)
                continue;

            game.RunFor(0.3f);
            AssertTopIsShown(game);
            // The result is ignored: the read is there to fail the test if the saved level cannot
            // be loaded.
            JsonManager.ReadCurrentLevel();
            Assert.Empty(game.Warnings);
        }
    }

    /// <summary>
    /// Reads the host from the current engine on each call, so after a restart it gives the host
    /// then in use.
    /// </summary>
    private static HeadlessHost HostOf(ClassicPlayer game) => (HeadlessHost)game.Engine.Host;

    private static void AssertTopIsShown(ClassicPlayer game)
    {
        var top = GameManager.TopScreen!;
        // A won level shows its own result over the board, so the stack is not compared with the
        // scene until play goes on.
        if (GameManager.Instance.IsLevelWon)
            return;

        // The level has no panel of its own name, so its board object stands for it.
        Assert.True(game.IsShown(top == ScreenState.LevelScene ? "LevelParent" : top), $"{top} is not shown.");
        // Play has to run exactly while the level is on top: a popup over it must pause the game,
        // and closing the popup must resume it.
        Assert.Equal(top == ScreenState.LevelScene, GameManager.IsLevelScreen && GameManager.gameState == GameState.Play);
        // The visible popups must be just the one on top, or none when the top is no popup. The
        // message box is exempt because it opens over another popup, such as the settings, which
        // may stay visible behind it.
        if (top != ScreenState.SuccessErrorPanel)
            Assert.Equal(Popups.Where(popup => popup == top), Popups.Where(game.IsShown));
    }
}
