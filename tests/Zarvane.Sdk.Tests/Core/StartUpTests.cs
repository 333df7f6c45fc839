/*
 * Checks what the SDK remembers between launches and how it starts from old, damaged or missing
 * data. Tests put preferences, files or service replies in place first, then start an SdkGame and
 * read the static Player values, the stored preferences and the journal. Relaunch and Restart
 * begin a further run on what the earlier one stored, which is how counting on and reporting once
 * are tested. The last two tests need no start: they exercise the journal's size cap and the
 * lookup by business unit.
 */
using Zarvane.Engine.Storage;
using Zarvane.Sdk.Core;
using Zarvane.Sdk.Local;
using Zarvane.Sdk.Migration;
using Zarvane.Sdk.Providers;
using static Zarvane.Sdk.Tests.SdkGame;

namespace Zarvane.Sdk.Tests.Core;

public sealed class StartUpTests
{
    [Fact]
    public void The_first_launch_is_remembered_and_later_ones_count_on_from_it()
    {
        using var game = new SdkGame().Start();
        var userId = ZarvaneSdk.ZarvaneFirebase!.FirebaseUserId;

        Assert.Equal([LastFetchStatus.Success], game.Reports);
        Assert.Equal(
            (1, true, 0f, "20300306"),
            (Player._sessionCount, Player._isFirstLaunch, Player._daySinceInstall, Player._firstOpenDay));
        Assert.Equal("20300306", (string?)game.Reported("user_property", "tovra_first_open_day"));
        Assert.Equal(userId, (string?)game.Reported("attribution_parameter", "user_id"));
        Assert.Equal(2, game.TimesLogged("First session ad cooldown ended"));

        // 36 hours later is 1.5 days since the install, which shows that the value keeps its
        // fraction.
        game.Relaunch(after: TimeSpan.FromHours(36));

        Assert.Equal((2, false, "20300306"), (Player._sessionCount, Player._isFirstLaunch, Player._firstOpenDay));
        Assert.Equal(1.5f, Player._daySinceInstall, 0.001f);
        Assert.Equal((userId, userId), (Preferences.GetString("firebase_user_id"), Mediation.UserId));
        Assert.Equal(-1, ZarvaneSdk.Instance!.GetRemainTimeBeforeFirstSessionAd());
        Assert.Empty(game.Warnings);
    }

    /// <summary>
    /// A number of seconds becomes milliseconds, 1,700,000,000 * 1000 = 1.7E+12, and gives
    /// 20231114. Text that is no number, or a number too large for a date, is left as stored and
    /// gives the first day of 1970. In all three cases a stored time means that this is not the
    /// first launch.
    /// </summary>
    [Theory]
    [InlineData(1_700_000_000, "1.7E+12", "20231114")]
    [InlineData("yesterday", "yesterday", "19700101")]
    [InlineData("1e300", "1e300", "19700101")]
    public void An_old_or_unreadable_install_time_still_starts(object stored, string afterwards, string firstDay)
    {
        // French writes decimals with a comma, so the point in 1.7E+12 shows that the culture has
        // no say in the stored text.
        using var culture = new CultureScope("fr-FR");
        using var game = new SdkGame();
        if (stored is int seconds)
            Preferences.SetInt("install_t", seconds);
        else
            Preferences.SetString("install_t", (string)stored);

        game.Start();

        Assert.Equal(
            (afterwards, firstDay, false),
            (Preferences.GetString("install_t"), Player._firstOpenDay, Player._isFirstLaunch));
    }

    [Fact]
    public void Old_preferences_are_copied_before_the_session_begins()
    {
        using var culture = new CultureScope("de-DE");
        using var game = new SdkGame();
        File.WriteAllText(game.PathOf(LocalPreferencesReader.FileName), """
            { "install_t": 1700000000000, "session": 4, "first_open_day": "20231114:x", "volume": 0.5, "muted": true, "score": 9 }
            """);
        // Entries without a colon or with a value that is no boolean must be passed over without
        // stopping the start.
        SharedPreferencesConverter.Receive("OnSharedPrefFloat", "no colon");
        SharedPreferencesConverter.Receive("OnSharedPrefBool", "odd:maybe");

        game.Start();

        // The copied count of 4 becomes 5 only if the copy is finished before the session is
        // counted. Done later, this would look like a first launch.
        Assert.Equal((5, false, "20231114"), (Player._sessionCount, Player._isFirstLaunch, Player._firstOpenDay));
        // A boolean is kept as the integer 1. The whole number under score is not copied at all.
        Assert.Equal((0.5f, 1), (Preferences.GetFloat("volume"), Preferences.GetInt("muted")));
        Assert.DoesNotContain(["score", "odd"], Preferences.Has);
    }

    [Theory]
    [InlineData("1700000000")]
    [InlineData("1700000000000")]
    public void An_old_install_time_in_seconds_or_milliseconds_keeps_its_day(string installTime)
    {
        using var game = new SdkGame();
        File.WriteAllText(game.PathOf(LocalPreferencesReader.FileName), $$"""{ "install_t": {{installTime}} }""");

        game.Start();

        // Both cases end as the same text in milliseconds: 1700000000 is multiplied by 1000, and
        // 1700000000000 is kept.
        Assert.Equal(("1700000000000", "20231114"), (Preferences.GetString("install_t"), Player._firstOpenDay));
    }

    [Theory]
    [InlineData(true, "long enough", "not_set")]
    [InlineData(false, "abc", "")]
    public void A_missing_user_id_lasts_one_run(bool fails, string id, string expected)
    {
        using var game = new SdkGame();
        Outside.Analytics = new LocalAnalytics { IdReply = new Reply(Fails: fails), AppInstanceId = id };

        game.Start();

        Assert.Equal((expected, true), (Mediation.UserId, ZarvaneSdk.IsInitialized));
        // Nothing is saved when the id could not be had or was too short, so the substitute does
        // not carry over into the next run.
        Assert.False(Preferences.Has("firebase_user_id"));
    }

    [Fact]
    public void An_automatic_sdk_refuses_a_manual_start_and_a_second_object_goes_away()
    {
        using var game = new SdkGame();
        Assert.Throws<InvalidOperationException>(() => ZarvaneSdk.Initialize(fromAutoInit: false));
        game.Data.INITIALYZE_MANUALLY = false;

        // Both objects exist before initialization finishes. The first must remain the instance,
        // the second must go, and the session must be counted once and not twice.
        var (first, second) = (game.Spawn(), game.Spawn());
        game.RunUntil(() => ZarvaneSdk.IsInitialized);

        Assert.Equal((first, false, 1), (ZarvaneSdk.Instance, second.IsAlive, Player._sessionCount));
        Assert.Equal(
            "The SDK initialization has been called but the plugin is set to initialize automatically, "
                + "please check InitializeManually in the ZarvaneSdkData",
            Assert.Throws<InvalidOperationException>(() => ZarvaneSdk.Initialize(false)).Message);
    }

    /// <summary>
    /// Names are matched and sent in lower case, and the campaign is cut at an underscore or a
    /// backslash: Summer_Sale_01 becomes summer. A network that only contains a known name, as in
    /// Organic vungle, is not reported, nor is an install without a campaign.
    /// </summary>
    [Theory]
    [InlineData("Vungle", "Summer_Sale_01", "vungle", "summer")]
    [InlineData("Facebook Installs", "Promo (123)", "facebookads", "promo (123)")]
    [InlineData("IRONSOURCE", @"Promo \(123)", "ironsource", "promo")]
    [InlineData("Google Ads ACI", "Promo", null, null)]
    [InlineData("Organic vungle", "Promo", null, null)]
    [InlineData("Vungle", null, null, null)]
    public void A_paid_install_is_reported_once(string network, string? campaign, string? property, string? value)
    {
        using var game = new SdkGame();
        // The second run meets the same install source again, so a report per launch would show up
        // as a duplicate in the journal.
        for (var run = 0; run < 2; run++)
        {
            game.Restart();
            Outside.Attribution = new LocalAttribution { Source = new InstallSource(network, campaign) };
            game.Start();
        }

        // Leaves out the first open day, a user property that the start itself sends.
        var sent = game.Journal
            .Where(line => (string?)line["kind"] == "user_property" && (string?)line["name"] != "tovra_first_open_day")
            .Select(line => ((string?)line["name"], (string?)line["value"]));
        Assert.Equal(property is null ? [] : [(property, value)], sent);
    }

    [Fact]
    public void The_journal_keeps_its_newest_lines_within_its_cap()
    {
        using var game = new SdkGame();

        // A hundred lines of at least a fortieth of the cap each come to about 2.5 times the cap,
        // so older lines have to be dropped to stay within it.
        for (var i = 0; i < 100; i++)
            AnalyticsJournal.Current.Write("event", $"n{i}", new string('x', AnalyticsJournal.MaxBytes / 40));

        Assert.InRange(new FileInfo(game.PathOf(AnalyticsJournal.FileName)).Length, 1, AnalyticsJournal.MaxBytes);
        Assert.NotNull(game.Reported("event", "n99"));
    }

    [Fact]
    public void A_business_unit_must_be_chosen_and_configured()
    {
        Assert.StartsWith("Please select a BU", Record.Exception(() => ZarvaneSdkData.GetPrivacyUrl(ZarvaneBU.NONE))?.Message);
        Assert.StartsWith("No ", Record.Exception(() => ZarvaneSdkData.GetApplovinKey((ZarvaneBU)9))?.Message);
    }
}
