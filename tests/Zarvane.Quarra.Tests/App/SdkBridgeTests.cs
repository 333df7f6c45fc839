/*
 * Runs the start-up against local ad, analytics and settings providers and checks that ads are
 * shown, counted or refused as they should be. A test makes a driver with NewGame, alters
 * SdkProviders.Current or the remote settings file, and only then calls Boot, since the start-up
 * is what reads them. Showing an ad gives a pending answer: the test taps the ad card first and
 * then runs the game until the answer is there. The counters in AnalyticsModel tell whether the ad
 * was counted.
 */
using Zarvane.Common.Injection;
using Zarvane.Quarra.App.Ads;
using Zarvane.Quarra.App.Analytics;
using Zarvane.Quarra.Content.Scenes;
using Zarvane.Quarra.Screens;
using Zarvane.Sdk.Core;
using Zarvane.Sdk.Debugging;
using Zarvane.Sdk.Local;
using Zarvane.Sdk.Providers;
using Zarvane.Tutorial;
using Zarvane.UiKit;

namespace Zarvane.Quarra.Tests.App;

public sealed class SdkBridgeTests
{
    /// <summary>
    /// Allows interstitials from the first session, with no delay and a capping of 0, so that a
    /// test can show them straight after the boot and one after another.
    /// </summary>
    private const string InterstitialsOn =
        """{ "show_interstitial": true, "interstitial_first_session": true, "ad_delay_first_session": 0, "capping": 0 }""";

    /// <summary>
    /// Each entry makes one step of one provider answer with the given reply and leaves the other
    /// providers as they are. The key is the name that the theory shows for the case, and the test
    /// also compares it to work out what should still function.
    /// </summary>
    private static readonly Dictionary<string, Action<SdkProviders, Reply>> Troubles = new()
    {
        ["old preferences"] = (all, reply) =>
            all.NativePlugins = new LocalNativePlugins { PreferencesReader = new() { Reply = reply } },
        ["mediation"] = (all, reply) => all.Mediation = new LocalAdMediation { StartReply = reply },
        ["bidding"] = (all, reply) => all.HeaderBidding = new LocalHeaderBidding { Reply = reply },
        ["analytics"] = (all, reply) => all.Analytics = new LocalAnalytics { StartReply = reply },
        ["user id"] = (all, reply) => all.Analytics = new LocalAnalytics { IdReply = reply },
        ["attribution"] = (all, reply) => all.Attribution = new LocalAttribution { Reply = reply },
        ["remote settings"] = (all, reply) => all.RemoteConfig = new LocalRemoteConfig { SettingsReply = reply },
        ["fetch"] = (all, reply) => all.RemoteConfig = new LocalRemoteConfig { FetchReply = reply },
        ["permission"] = (all, reply) => all.Notifications = new LocalNotifications { PermissionReply = reply },
    };

    /// <summary>
    /// Crosses the nine troubles with failing and staying silent, which gives 18 cases. A new entry
    /// in the table is covered without further changes, but the test's expectations must then
    /// account for its name.
    /// </summary>
    public static MatrixTheoryData<string, bool> EveryTrouble => new(Troubles.Keys, [false, true]);

    /// <summary>
    /// Asked of the injector at each use and not kept in a field, so a test gets the service of the
    /// game that is running.
    /// </summary>
    private static ZarvaneService Ads => Injector.Get<ZarvaneService>();

    private static AnalyticsModel Counters => Injector.Get<AnalyticsModel>();

    [Theory]
    [MemberData(nameof(EveryTrouble))]
    public void The_game_starts_when_a_provider_fails_or_stays_silent_and_the_ads_that_load_still_show(
        string provider,
        bool isSilent)
    {
        // French writes decimals with a comma, so numbers that are read or written in the current
        // culture would show up here.
        using var culture = new CultureScope("fr-FR");
        using var game = NewGame();
        File.WriteAllText(game.PathOf(LocalRemoteConfig.FileName), InterstitialsOn);
        // Has to come before Boot, because the start-up calls the providers.
        Troubles[provider](SdkProviders.Current, isSilent ? Reply.Never : Reply.Failure);

        Boot(game).RunFor(10f);

        // Without analytics, or while a step before the ads waits for ever, the start-up chain never reaches them; without
        // the remote settings, interstitials stay off as shipped.
        var isServing = !(provider == "analytics" || isSilent && provider is "mediation" or "old preferences" or "user id" or "bidding");
        var hasInterstitials = isServing && provider is not ("fetch" or "remote settings");
        // An interstitial is loaded wherever ads are served, even if the settings forbid showing
        // it. Readiness therefore follows isServing, and only the answer of the show call follows
        // hasInterstitials.
        Assert.Equal(isServing, ZarvaneSdk.ZarvaneInterstitial?.IsReady == true && Ads.AnyRewardedAvailable());
        var interstitial = Ads.ShowInterstitial("end_level");
        // The card appears only when the ad is really shown, so there is something to tap only in
        // that case. The tap has to precede Run, which waits for an answer that comes with the
        // closing of the card.
        if (hasInterstitials)
            game.Tap("AdCard/Close");
        Assert.Equal(hasInterstitials, game.Run(interstitial));
        var rewarded = Ads.ShowRewardedVideo("test");
        if (isServing)
            game.Tap("AdCard/Continue");
        Assert.Equal(isServing, game.Run(rewarded));
        Assert.Equal((hasInterstitials ? 1 : 0, isServing ? 1 : 0), (Counters.InterstitialCount, Counters.RewardedVideoCount));
    }

    [Fact]
    public void A_late_sdk_is_given_five_seconds_and_serves_ads_once_it_is_there()
    {
        using var game = NewGame();
        // The mediation answers after 20 s, well past the 5 s that the start-up waits, so the boot
        // goes on with a single warning.
        SdkProviders.Current.Mediation = new LocalAdMediation { StartReply = new Reply(Delay: 20) };

        Boot(game);

        Assert.Contains("after 5 s", Assert.Single(game.Warnings));
        // Asked while the SDK is still missing, the service answers false and does not hold the
        // player up until it arrives.
        Assert.False(game.Run(Ads.ShowRewardedVideo("early")));
        game.RunUntil(Ads.AnyRewardedAvailable);
    }

    [Fact]
    public void As_shipped_there_is_no_interstitial_no_console_and_no_warning()
    {
        using var game = Boot(NewGame());
        // A second session and an hour on the clock rule out the first session and its delay as
        // reasons for the refusal, which leaves the shipped settings.
        game.Restart();
        Boot(game).WallClock.Advance(TimeSpan.FromHours(1));

        Assert.False(game.Run(Ads.ShowInterstitial("end_level")));
        Assert.Null(ZarvaneDebuggerManager.Instance);
        Assert.Empty(game.Warnings);
    }

    [Fact]
    public void An_interstitial_counts_when_it_is_closed_and_answers_false_when_it_fails_or_a_tutorial_runs()
    {
        using var game = BootWithInterstitials(out var mediation);

        mediation.Interstitial.ShowReply = Reply.Failure;
        Assert.False(game.Run(Ads.ShowInterstitial("end_level")));
        mediation.Interstitial.ShowReply = default;
        // The failed show used up the loaded ad. Without this wait the next request could be
        // refused merely because no ad is there.
        game.RunUntil(() => ZarvaneSdk.ZarvaneInterstitial!.IsReady);

        var shown = Ads.ShowInterstitial("end_level");
        game.Tap("AdCard/Close");
        Assert.True(game.Run(shown));
        game.RunUntil(() => ZarvaneSdk.ZarvaneInterstitial!.IsReady);

        // An ad is ready at this point, so the running tutorial is the only thing left that can
        // turn the request down. The count stays at 1, from the ad that was closed.
        Injector.Get<TutorialModel>().StartTutorial(new() { Name = "ftue", Sequence = new("ftue") });
        Assert.False(game.Run(Ads.ShowInterstitial("end_level")));
        Assert.Equal(1, Counters.InterstitialCount);
    }

    [Fact]
    public void An_ad_that_is_accepted_but_never_appears_answers_false_and_ads_go_on()
    {
        using var game = BootWithInterstitials(out var mediation);
        game.RunUntil(() => ZarvaneSdk.ZarvaneInterstitial!.IsReady && Ads.AnyRewardedAvailable());

        // With no reply at all, neither success nor failure is reported, so the answer can only
        // come from the game's own time limit.
        mediation.Interstitial.ShowReply = mediation.Rewarded.ShowReply = Reply.Never;
        var (interstitial, rewarded) = (Ads.ShowInterstitial("end_level"), Ads.ShowRewardedVideo("test"));
        Assert.Equal((false, false), (game.Run(interstitial), game.Run(rewarded)));
        // One warning for each of the two ads.
        Assert.Equal(2, game.Warnings.Count(warning => warning.Contains("has not appeared")));

        mediation.Interstitial.ShowReply = default;
        // Asks for a fresh ad explicitly, since the show before it never came to an end.
        ZarvaneSdk.ZarvaneInterstitial!.LoadInterstitial();
        game.RunUntil(() => ZarvaneSdk.ZarvaneInterstitial.IsReady);
        var shown = Ads.ShowInterstitial("end_level");
        game.Tap("AdCard/Close");
        Assert.True(game.Run(shown));
    }

    [Fact]
    public void An_ad_that_appears_after_the_game_gave_up_on_it_never_shows_and_ads_go_on()
    {
        using var game = BootWithInterstitials(out var mediation);
        game.RunUntil(() => ZarvaneSdk.ZarvaneInterstitial!.IsReady && Ads.AnyRewardedAvailable());

        // The ads appear at twice the time limit. The game gives up after one limit, and running
        // two more limits below goes safely past the moment when the ads would appear.
        mediation.Interstitial.ShowReply = mediation.Rewarded.ShowReply = new Reply(Delay: 2 * ZarvaneService.DisplayTimeout);
        var (interstitial, rewarded) = (Ads.ShowInterstitial("end_level"), Ads.ShowRewardedVideo("test"));
        Assert.Equal((false, false), (game.Run(interstitial), game.Run(rewarded)));
        game.RunFor(2 * ZarvaneService.DisplayTimeout);

        // Neither way out of an ad card can be tapped, so no late card is on screen.
        Assert.False(game.CanTap("AdCard/Continue") || game.CanTap("AdCard/Close"));
        Assert.Equal((0, 0), (Counters.RewardedVideoCount, Counters.InterstitialCount));
        mediation.Rewarded.ShowReply = default;
        game.RunUntil(Ads.AnyRewardedAvailable);
        var watched = Ads.ShowRewardedVideo("test");
        game.Tap("AdCard/Continue");
        Assert.True(game.Run(watched));
        Assert.Equal(1, Counters.RewardedVideoCount);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_mediation_that_throws_on_show_costs_no_reward_leaves_no_cover_and_is_logged_once(bool isInterstitial)
    {
        using var game = BootWithInterstitials(out var mediation);
        // Both kinds are loaded first, so the exception is the only reason for the answer to be
        // false.
        game.RunUntil(() => ZarvaneSdk.ZarvaneInterstitial!.IsReady && Ads.AnyRewardedAvailable());
        (isInterstitial ? mediation.Interstitial : mediation.Rewarded).ShowFault = new InvalidOperationException("Broken show");

        var shown = isInterstitial ? Ads.ShowInterstitial("end_level") : Ads.ShowRewardedVideo("test");

        Assert.False(game.Run(shown));
        // TakeErrors also empties the list, which lets the last line check that nothing is logged
        // a second time.
        Assert.Contains("Broken show", Assert.Single(game.TakeErrors()));
        // Runs past the time limit for an ad to appear, so that a timer left over from the broken
        // show would have gone off.
        game.RunFor(ZarvaneService.DisplayTimeout);
        Assert.False(game.IsShown("Loading"));
        Assert.Empty(game.TakeErrors());
    }

    /// <summary>
    /// After 2 s the card takes over from the loading screen. With an endless delay no card comes,
    /// and the loading screen goes when the request is given up.
    /// </summary>
    [Theory]
    [InlineData(2f)]
    [InlineData(float.PositiveInfinity)]
    public void The_loading_screen_covers_the_wait_for_an_ad_and_no_more(float delay)
    {
        using var game = Boot(NewGame());
        game.RunUntil(Ads.AnyRewardedAvailable);
        ((LocalAdMediation)SdkProviders.Current.Mediation).Rewarded.ShowReply = new Reply(delay);
        var ui = Injector.Get<UIModel>();

        var shown = Ads.ShowRewardedVideo("test");
        // One second lies before either outcome, so the cover and the navigation lock must both be
        // on.
        game.RunFor(1f);
        Assert.True(game.IsShown("Loading") && ui.ScreenSwipeNavigationLocked);

        game.RunUntil(() => game.IsShown("AdCard") || shown.IsCompleted);
        Assert.False(game.IsShown("Loading") || ui.ScreenSwipeNavigationLocked);
    }

    /// <summary>
    /// Continue earns the reward and is counted; Close leaves early, which reports a failure and
    /// counts nothing.
    /// </summary>
    [Theory]
    [InlineData("AdCard/Continue", "start success", 1)]
    [InlineData("AdCard/Close", "start fail", 0)]
    public void The_watch_button_works_while_an_ad_is_ready_and_tells_the_outcome(string exit, string expected, int nCounted)
    {
        using var game = Boot(NewGame());
        var heard = new List<string>();
        var button = Kit.Button(ButtonStyle.Amber).Named("Watch");
        var watch = new WatchRewarded { placement = "test", button = button };
        // The two are linked in both directions: the button's click starts the ad, and the
        // component switches its button off and on again.
        button.onClick += watch.WatchRewardedVideo;
        watch.onStart += () => heard.Add("start");
        watch.onSuccess += () => heard.Add("success");
        watch.onFail += () => heard.Add("fail");
        Stage.Spawn(Kit.Canvas().Add(button.With(watch)));

        game.Tap("Watch");
        game.Step();
        Assert.False(button.Interactable);
        game.Tap(exit);
        // The button comes back only when the ad is over and another can be watched, by which time
        // the outcome has been reported.
        game.RunUntil(() => button.Interactable);

        Assert.Equal((expected, nCounted), (string.Join(' ', heard), Counters.RewardedVideoCount));
    }

    [Fact]
    public void The_ad_test_scene_starts_its_own_sdk_and_has_the_console_under_debug()
    {
        using var game = new Driver(GameScenes.All, usual => usual with { IsDebug = true });
        // Opens the test scene directly, without Boot, so the SDK can only have been started by
        // the scene itself.
        game.Run(Stage.Load(GameScenes.Entrances["ad-test"].Path));
        game.RunFor(11f);

        game.Tap("Show interstitial");
        game.Tap("AdCard/Continue");
        // The console opens on two taps with two fingers followed by one with three, with five
        // steps between taps to keep them apart.
        foreach (var nFinger in new[] { 2, 2, 3 })
        {
            game.Step(5);
            game.TapAt(Vector2.One, nFinger);
        }

        Assert.True(game.CanTap("SdkConsole/Close"));
    }

    /// <summary>
    /// Pairs the real boot scene with an empty menu, so the whole start-up runs but nothing of the
    /// menu can get in the way of an ad. The boot scene must come first, as Boot loads build index
    /// 0.
    /// </summary>
    private static Driver NewGame() =>
        new([new(BootScene.Reference, () => MetaGame.Boot(null)), new(MenuScene.Reference, () => [])]);

    /// <summary>
    /// Writes the settings before booting, and hands out the mediation that the game uses, so that
    /// a test can change its replies between shows. The cast relies on the provider not having been
    /// replaced.
    /// </summary>
    private static Driver BootWithInterstitials(out LocalAdMediation mediation)
    {
        var game = NewGame();
        mediation = (LocalAdMediation)SdkProviders.Current.Mediation;
        File.WriteAllText(game.PathOf(LocalRemoteConfig.FileName), InterstitialsOn);
        return Boot(game);
    }

    /// <summary>
    /// Starts the load without awaiting it and steps the game until the menu scene is there, which
    /// marks the end of the start-up. The limit of 12 leaves room for a provider that is waited
    /// for. Returns the same driver, so calls can be chained.
    /// </summary>
    private static Driver Boot(Driver game)
    {
        Stage.Load(buildIndex: 0).Forget();
        game.RunUntil(() => Stage.IsLoaded(MenuScene.Reference.Path), limit: 12);
        return game;
    }
}
