/*
 * Checks when the SDK lets each ad format show, how it retries failed loads and what it answers to
 * the caller. Each test runs an SdkGame, steers the ad network through the replies of Mediation
 * and reads the screen, the log or the journal. Settings that have to hold from the start are made
 * before Start, and time is moved through the game's wall clock or by running frames. Answers to
 * rewarded requests gather in one list, in the order in which they arrive.
 */
using Zarvane.Sdk.Core;
using Zarvane.Sdk.Local;
using Zarvane.Sdk.Providers;
using static Zarvane.Sdk.Tests.SdkGame;

namespace Zarvane.Sdk.Tests.Ads;

public sealed class AdTests
{
    /// <summary>
    /// Starts empty for each case, because xUnit creates a new instance of the class for every test
    /// it runs.
    /// </summary>
    private readonly List<bool> _answers = [];

    [Fact]
    public void Interstitials_keep_a_cooldown_from_the_start_and_from_each_other()
    {
        using var game = new SdkGame().Start();
        Assert.False(ZarvaneSdk.ShowInterstitial("p"));

        game.WallClock.Advance(TimeSpan.FromSeconds(30));
        game.Step();
        Assert.Equal("Ready!", game.TextOf("Cooldown"));
        game.Tap("Show interstitial");
        game.Tap("AdCard/Close");
        // With 22.5 seconds gone and 7.5 still shown below, the cooldown between two interstitials
        // comes to 30 seconds.
        game.WallClock.Advance(TimeSpan.FromSeconds(22.5));
        game.Step();

        Assert.Equal("7.5", game.TextOf("Cooldown"));
        // The ratio is the share that has passed, 22.5 / 30 = 0.75, and not the share that is
        // left, which would be 0.25.
        Assert.Equal(0.75f, ZarvaneSdk.GetTimeBeforeNextInterstitialRatio01(), 0.01f);
        Assert.False(ZarvaneSdk.ShowInterstitial("p"));
        ZarvaneSdk.Instance!.ResetCooldownBetweenInterstitial();
        Assert.True(ZarvaneSdk.ShowInterstitial("p"));
    }

    /// <summary>
    /// The first case turns the formats off for good, the second only for the first session. The
    /// third delays ads in the first session but leaves the banner alone.
    /// </summary>
    [Theory]
    [InlineData("""{ "show_interstitial": false, "show_banner": false, "mrecOn": false }""", false, false)]
    [InlineData("""{ "interstitial_first_session": 0, "banner_first_session": 0, "mrecOnFirstSession": 0 }""", false, true)]
    [InlineData("""{ "ad_delay_first_session": 60 }""", true, true)]
    public void The_remote_configuration_gates_every_format_but_the_rewarded(string remote, bool firstBanner, bool later)
    {
        using var game = new SdkGame().Start(remote);
        Assert.Equal((false, firstBanner, false), Shown());

        // Begins the second session, in which the limits on the first no longer apply.
        game.Relaunch();
        Assert.Equal((later, later, later), Shown());

        // A forced banner shows even in the case whose configuration turns banners off.
        ZarvaneSdk.ShowBanner(force: true);
        Assert.True(Mediation.Banner.IsOnScreen);

        static (bool Interstitial, bool Banner, bool Mrec) Shown()
        {
            // Clears the cooldown first, so that a refused interstitial can only be due to the
            // configuration.
            ZarvaneSdk.Instance!.ResetCooldownBetweenInterstitial();
            ZarvaneSdk.ShowBanner(force: false);
            ZarvaneSdk.ShowMrec(force: false);
            return (ZarvaneSdk.ShowInterstitial("p"), Mediation.Banner.IsOnScreen, Mediation.Mrec.IsOnScreen);
        }
    }

    [Theory]
    [InlineData("AdCard/Close", false)]
    [InlineData("AdCard/Continue", true)]
    public void Only_a_rewarded_ad_that_was_watched_earns_and_restarts_the_cooldown(string button, bool earned)
    {
        using var game = new SdkGame().Start();
        // With the cooldown cleared, an interstitial is allowed before the rewarded ad. It stays
        // allowed if that ad is closed early and is held back if it was watched.
        ZarvaneSdk.Instance!.ResetCooldownBetweenInterstitial();

        ZarvaneSdk.ShowRewarded("bonus", _answers.Add);
        game.Tap(button);
        game.Step(2);

        Assert.Equal([earned], _answers);
        Assert.Equal((!earned, false), (ZarvaneSdk.Instance.ShouldDisplayInterstitial(), game.IsShown("AdCard")));
        Assert.True(ZarvaneSdk.ZarvaneRewarded!.IsRewardedAdReady());
        Assert.Equal(["applovin_max_sdk", "ad_impression"], game.Journal.TakeLast(2).Select(line => (string?)line["name"]));
        Assert.Equal("bonus", (string?)game.Reported("event", "ad_impression")!["placement"]);
    }

    [Fact]
    public void A_second_request_is_refused_and_does_not_cost_the_first_its_reward()
    {
        using var game = new SdkGame().Start();

        ZarvaneSdk.ShowRewarded("first", _answers.Add);
        ZarvaneSdk.ShowRewarded("second", _answers.Add);
        game.Tap("AdCard/Continue");

        // The order is that of the answers, not of the requests: the second is refused at once,
        // while the first waits for its ad to be watched.
        Assert.Equal([false, true], _answers);
    }

    [Fact]
    public void A_replaced_request_and_one_that_fails_to_display_are_answered_false()
    {
        using var game = new SdkGame().Start();
        // This request gets no reply from the network, so it stays open until the next load
        // replaces it and answers it false.
        Mediation.Rewarded.ShowReply = Reply.Never;
        ZarvaneSdk.ShowRewarded("stuck", _answers.Add);
        ZarvaneSdk.ZarvaneRewarded!.LoadRewardedAd();
        game.Step(2);

        Mediation.Rewarded.ShowReply = Reply.Failure;
        ZarvaneSdk.ShowRewarded("broken", _answers.Add);
        // Only the replaced request has been answered so far. The failure to display is reported
        // some frames later, hence the steps that follow.
        Assert.Equal([false], _answers);
        game.Step(4);

        Assert.Equal([false, false], _answers);
        Assert.True(ZarvaneSdk.ZarvaneRewarded.IsRewardedAdReady());
    }

    [Fact]
    public void Failed_loads_wait_ever_longer_until_one_succeeds()
    {
        using var game = new SdkGame();
        var failures = new List<float>();
        Mediation.Interstitial.LoadReply = Reply.Failure;
        Mediation.Interstitial.LoadFailed += (_, _) => failures.Add(Clock.UnscaledTime);

        game.Start().RunUntil(() => failures.Count == 8, limit: 200);
        // Pairs each failure with the next, so eight failures give seven gaps. The wait doubles
        // from 2 seconds up to 64 and stays there, 190 seconds in all, which fits the limit of
        // 200.
        Assert.Equal([2, 4, 8, 16, 32, 64, 64], failures.Zip(failures.Skip(1), (a, b) => (int)MathF.Round(b - a)));

        Mediation.Interstitial.LoadReply = default;
        // The retry still pending is up to 64 seconds away, so the limit has to be just above
        // that.
        game.RunUntil(() => ZarvaneSdk.ZarvaneInterstitial!.IsReady, limit: 65);
        Mediation.Interstitial.LoadReply = Reply.Failure;
        ZarvaneSdk.ZarvaneInterstitial!.LoadInterstitial();
        // Two more failures within 2.2 seconds are possible only if the success put the wait back
        // to 2 seconds. Otherwise the second would come 64 seconds after the first.
        game.RunUntil(() => failures.Count == 10, limit: 2.2f);
    }

    [Theory]
    [InlineData("banner", "Banner")]
    [InlineData("MREC", "Mrec")]
    public void The_test_page_shows_and_hides_the_strips_even_without_a_bid(string button, string strip)
    {
        using var game = new SdkGame();
        Outside.HeaderBidding = new LocalHeaderBidding { Reply = Reply.Failure };
        game.Start();

        game.Tap($"Show {button}");
        game.WaitFor(strip, limit: 1);
        game.Tap($"Hide {button}");
        game.WaitUntilGone(strip, limit: 1);

        Assert.Equal(strip, (string?)game.Reported("event", "ad_impression")!["ad_format"]);
        // The failed bid is passed on under the error key alone, and the banner is still loaded
        // and shown.
        Assert.Equal(["amazon_ad_error"], Mediation.Banner.Parameters.Keys);
    }

    [Fact]
    public void A_tablet_asks_for_a_wider_banner_and_a_destroyed_one_is_gone_for_good()
    {
        using var game = new SdkGame();
        Mediation.IsTablet = true;
        game.Start();

        ZarvaneSdk.ZarvaneBanner!.DestroyBannerAd();
        // Even a forced request does not bring a destroyed banner back. It only logs that there is
        // none.
        ZarvaneSdk.ShowBanner(force: true);

        Assert.Equal(new BidRequest(BidKind.Banner, "banner-slot", 728, 90), Mediation.Banner.Parameters["amazon_ad_response"]);
        Assert.Equal(1, game.TimesLogged("Banner Instance is null please check if the plugin is initialized"));
    }

    [Fact]
    public void A_format_without_an_ad_unit_answers_false_at_once()
    {
        using var game = new SdkGame();
        game.Data.ANDROID_REWARDED_AD_UNIT_ID = game.Data.ANDROID_INTERSTITIAL_AD_UNIT_ID = "";
        game.Data.ANDROID_MREC_AD_UNIT_ID = "";
        game.Start("""{ "capping": 0 }""");

        ZarvaneSdk.ShowRewarded("p", _answers.Add);
        // The interstitial answers by its return value and the rewarded ad by its callback. Both
        // go into the same list, so both must be there without a frame having run.
        _answers.Add(ZarvaneSdk.ShowInterstitial("p"));
        ZarvaneSdk.ShowMrec(force: true);

        Assert.Equal([false, false], _answers);
        Assert.All(["Rewarded", "Interstitial", "Mrec"], format =>
            Assert.NotEqual(0, game.TimesLogged($"{format} Instance is null please check if the plugin is initialized")));
    }

    [Fact]
    public void The_log_follows_a_banner_from_its_load_to_its_click()
    {
        using var game = new SdkGame().Start();

        ZarvaneSdk.ShowBanner(force: true);
        game.RunFor(0.5f);
        game.TapAt(new Vector2(Screen.Width / 2f, 40));

        Assert.All(["Loaded", "Revenue paid", "Clicked"], what => Assert.Equal(1, game.TimesLogged($"Banner {what} =>banner ")));
    }
}
