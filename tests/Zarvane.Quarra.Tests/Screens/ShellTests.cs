/*
 * Spawns single screen behaviours into a running game, or acts on the popup and UI models
 * directly, and checks the events and texts that result. Most tests append a word to the shared
 * list _heard from each listener, so one comparison covers which events came, how often and in
 * what order. Start puts a behaviour on the stage and steps the game once before a test uses it,
 * and Open does the like for named popups. Every test case has its own game and list, since xUnit
 * creates a new instance for each.
 */
using Quarra.Playtest.Players;
using Zarvane.Common.Connectivity;
using Zarvane.Common.Injection;
using Zarvane.Engine.Input;
using Zarvane.Engine.Text;
using Zarvane.Quarra.Content.Templates.Popups;
using Zarvane.Quarra.Meta.Inventory;
using Zarvane.Quarra.Meta.Lives;
using Zarvane.Quarra.Meta.Progression;
using Zarvane.Quarra.Screens;
using Zarvane.Quarra.Screens.Actions;
using Zarvane.Quarra.Screens.Badges;
using Zarvane.Quarra.Screens.Flags;
using Zarvane.Quarra.Screens.Hud;
using Zarvane.Quarra.Screens.Popups;

namespace Zarvane.Quarra.Tests.Screens;

/// <summary>The behaviours that screens are wired from, on their own in the running game.</summary>
public sealed class ShellTests : IDisposable
{
    private readonly Player _game = Player.At(level: 5);
    private readonly PopupModel _popups = Injector.Get<PopupModel>();
    private readonly UIModel _ui = Injector.Get<UIModel>();
    private readonly List<string> _heard = [];

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_settings_say_when_the_game_is_offline(bool isOnline)
    {
        var internet = Injector.Get<InternetState>();
        internet.SetRepeatingInterval(0f);
        internet.InternetAvailable = isOnline;

        _game.Tap("Settings");
        _game.WaitFor("SettingsPopup/Version");

        Assert.Equal(!isOnline, _game.IsShown("SettingsPopup/Offline"));
    }

    [Fact]
    public void The_player_is_told_once_that_progress_is_not_saved_and_once_that_it_is_again()
    {
        // A directory in the place of the temporary file makes writing that file fail, which gives
        // a real save error without a fake storage.
        var obstacle = Directory.CreateDirectory(_game.PathOf("progression.data.tmp"));
        Injector.Get<ProgressionService>().ForceSave();
        // The second failure must add no second notice, so after 6 seconds none is left on the
        // screen.
        Injector.Get<ProgressionService>().ForceSave();
        _game.Step();
        Assert.True(_game.IsShown("Notices/Notice/Failed"));
        Assert.False(_game.IsShown("Notices/Notice/Resumed"));
        _game.RunFor(6f);
        Assert.False(_game.IsShown("Notices/Notice"));

        obstacle.Delete();
        // No save is forced after the obstacle is gone: the game has to save again by itself
        // within 6 seconds and then report it.
        _game.RunUntil(() => _game.IsShown("Notices/Notice"), limit: 6f);

        Assert.Equal((false, true), (_game.IsShown("Notices/Notice/Failed"), _game.IsShown("Notices/Notice/Resumed")));
        // Taking the errors also checks them: one about anything but the failed save fails the
        // test.
        Assert.All(_game.TakeErrors(), error => Assert.Contains("could not be saved", error));
    }

    [Fact]
    public void Popups_close_from_the_top_and_one_that_never_showed_leaves_no_dimmer()
    {
        // Closing with nothing open must do no harm, and data without a template must not count as
        // a popup that is showing.
        _popups.ClosePopup();
        _popups.OpenPopup(new PopupData());
        Assert.False(_popups.IsShowing);

        Open("First");
        Open("Second");
        // Opening the third closes the second first, which is why "Second" is heard before
        // CloseAllPopups takes the third and then the first.
        Open("Third", closePrevious: true);
        _popups.CloseAllPopups();
        _game.RunFor(0.5f);

        Assert.Equal(["Second", "Third", "First"], _heard);
        Assert.False(_popups.IsShowing || _game.IsShown("Popups/Overlay") || _game.FindAll("FirstPopup").Any());
        Assert.True(_game.CanTap("Play"));
    }

    [Fact]
    public void A_popup_with_a_listener_of_its_own_gets_no_fallback()
    {
        // The fallbacks are followed separately for opening and closing. Open adds a listener to
        // OnClose alone, so the opening still falls back and gives "opened", while the closing is
        // heard only as "Own".
        var presenter = _game.WaitFor("Popups").Get<ShowPopups>();
        presenter.onOpenFallback += () => _heard.Add("opened");
        presenter.onCloseFallback += () => _heard.Add("closed");

        Open("Own");
        _popups.ClosePopup();

        Assert.Equal(["opened", "Own"], _heard);
    }

    [Fact]
    public void Going_to_the_game_slides_every_page_away_and_starts_no_level()
    {
        // Go changes the page to None but leaves the flow state at UI, so sliding the pages away
        // does not by itself put the game into a level.
        Start(new GoToGame()).Go();
        _game.WaitUntilGone("HomeScreen");

        Assert.Equal((PrimaryScreenType.None, GameFlowState.UI), (_game.Page, _ui.GameFlowState));
    }

    [Fact]
    public void The_click_blocker_turns_taps_into_skips_and_keeps_Escape_out()
    {
        _ui.RequestAnimationSkip += () => _heard.Add("skip");
        // The page has to be one other than Home, or an Escape that slipped through would change
        // nothing that the test could see.
        _game.GoTo(PrimaryScreenType.LeaderBoard);
        _ui.SetBlockClick(true);

        _game.TapAt(Screen.Size / 2);
        _game.Press(Key.Escape);

        Assert.Equal(["skip"], _heard);
        Assert.Equal(PrimaryScreenType.LeaderBoard, _game.Page);
    }

    /// <summary>
    /// The three words belong to the start, the change to Game and the change to None. None gives
    /// the same answer as Game here, so the word is repeated: the flag speaks when the flow state
    /// changes, even if its outcome does not.
    /// </summary>
    [Theory]
    [InlineData(false, "off on on")]
    [InlineData(true, "on off off")]
    public void A_flag_speaks_once_for_each_change_of_its_state(bool revert, string expected)
    {
        var flag = new ActionOnGameFlowState { value = GameFlowState.Game, revert = revert };
        flag.onEnabled += () => _heard.Add("on");
        flag.onDisabled += () => _heard.Add("off");

        // A listener that touches the model must not hear the same state again.
        flag.onChanged += _ => _ui.SetIsLoading(false);
        Start(flag);

        // Touches the model without changing the flow state, and so must add no word.
        _ui.SetBlockClick(false);
        Start(new SetUIState { gameFlowState = GameFlowState.Game }).Set();
        _ui.SetGameFlowState(GameFlowState.None);

        Assert.Equal(expected, string.Join(' ', _heard));
    }

    /// <summary>
    /// The start gives "off" without an animation, and the first notification gives "on pop". The
    /// three calls after it leave at least one provider on, and bring two more "on" but no second
    /// "pop". Only when the last provider goes off does "off shrink" follow.
    /// </summary>
    [Fact]
    public void A_badge_animates_only_when_its_outcome_changes()
    {
        var (first, second) = (new ManualProvider(), new ManualProvider());
        var badge = new ActionOnNotification { providers = [first, second] };
        badge.enabled += () => _heard.Add("on");
        badge.disabled += () => _heard.Add("off");
        badge.animateEnable += () => _heard.Add("pop");
        badge.animateDisable += () => _heard.Add("shrink");
        Start(badge);

        first.SetHasNotification(true);
        first.SetHasNotification(true);
        second.SetHasNotification(true);
        first.SetHasNotification(false);
        second.SetHasNotification(false);

        Assert.Equal("off on pop on on off shrink", string.Join(' ', _heard));
    }

    [Fact]
    public void A_counter_leaves_out_what_is_still_flying_and_can_end_in_its_icon()
    {
        var text = new Label();
        // The counter is started before the gain, so it has shown 200 and must stay there while
        // the new 50 wait in the buffer.
        Start(new DisplayPlayerCurrency { text = text, currency = Currency.SoftCurrency, type = ShowCurrencyType.ShowIcon });

        Start(new AddCurrency { currency = Currency.SoftCurrency, amount = 50 }).Add();
        Assert.Equal("200<sprite=\"Icon_Atlas\" name=\"SoftCurrency\">", text.Text);

        // Clearing the buffer stands for the end of the flight: the held back 50 now count and the
        // text goes from 200 to 250.
        _game.Progress.ClearCurrencyBuffer();
        Assert.StartsWith("250<", text.Text);
    }

    [Fact]
    public void A_negative_amount_spends_lives_and_unlimited_ones_always_start_a_level()
    {
        var start = Start(new TryStartLevel());
        start.onSuccess += () => _heard.Add("go");
        start.onFail += () => _heard.Add("wait");

        // Takes away 5 lives, after which the first attempt fails. The second succeeds through
        // unlimited time alone, as no life is given back in between.
        Start(new AddLife { amount = -5 }).Add();
        start.TryStart();
        Injector.Get<LifeService>().AddUnlimitedLiveTime(TimeSpan.FromMinutes(1));
        start.TryStart();

        Assert.Equal(["wait", "go"], _heard);
    }

    /// <summary>
    /// The step after spawning lets the behaviour start and subscribe. Without it, a test could
    /// raise its event before anyone listens.
    /// </summary>
    private T Start<T>(T behaviour) where T : Behaviour
    {
        Stage.Spawn(new SceneObject(typeof(T).Name).With(behaviour));
        _game.Step();
        return behaviour;
    }

    /// <summary>
    /// The popup is built before it is opened, so that the listener is already in place and the
    /// template hands over that same instance.
    /// </summary>
    private void Open(string name, bool closePrevious = false)
    {
        var popup = PopupFrame.Build(name, new Popup(), default);
        popup.OnClose += () => _heard.Add(name);
        _popups.OpenPopup(new PopupData { popupTemplate = () => popup, closePrevious = closePrevious });
    }

    /// <summary>
    /// The check is empty so that the state changes only when the test calls SetHasNotification.
    /// </summary>
    private sealed class ManualProvider : ANotificationProvider
    {
        public override void CheckNotification()
        {
        }
    }
}
