/*
 * Checks how remote values reach the SDK's configuration, and what is kept, logged and reported
 * when they do not. Most cases write a remote file, start the game through SdkGame and compare
 * Config with the defaults given there: capping 30, ratio 0.5, count 7 and show_banner true.
 * Reports holds the fetch results of the current start only. Other cases replace the local
 * provider, before Start, with one that fails or stays silent.
 */
using Zarvane.Sdk.Core;
using Zarvane.Sdk.Local;
using Zarvane.Sdk.Providers;
using static Zarvane.Sdk.Tests.SdkGame;

namespace Zarvane.Sdk.Tests.RemoteConfig;

public sealed class RemoteConfigTests
{
    /// <summary>
    /// Fractions are cut towards zero, so -2.9 gives -2 and the text "2.9" gives 2. An empty text,
    /// null, NaN, a decimal comma, a number too large for an int or an unknown word leaves that one
    /// default in place, while the other values still apply.
    /// </summary>
    [Theory]
    [InlineData("""{ "capping": 45.5, "ratio": "1.5", "count": -2.9, "show_banner": "off" }""", 45.5f, 1.5f, -2, false)]
    [InlineData("""{ "capping": "", "ratio": null, "count": "2.9", "show_banner": "Y" }""", 30f, 0.5f, 2, true)]
    [InlineData("""{ "capping": "NaN", "ratio": "1,5", "count": 1e20, "show_banner": "maybe" }""", 30f, 0.5f, 7, true)]
    public void Values_read_alike_in_every_culture_and_bad_ones_change_nothing(
        string remote, float capping, float ratio, int count, bool showBanner)
    {
        // German writes a decimal comma and groups thousands with a dot, so parsing by the current
        // culture would turn "1.5" into 15.
        using var culture = new CultureScope("de-DE");
        using var game = new SdkGame().Start(remote);

        Assert.Equal([LastFetchStatus.Success], game.Reports);
        Assert.Equal(
            (capping, ratio, count, showBanner),
            (Config.Capping, Config.GetFloatParameter("ratio"), Config.GetIntParameter("count"), Config.ShowBanner));
        // A key is found only under its own type: count exists as an int, so asking for it as a
        // bool fails like a missing key.
        Assert.Contains("count", Assert.Throws<KeyNotFoundException>(() => Config.GetBoolParameter("count")).Message);
    }

    [Fact]
    public void The_log_names_what_the_remote_values_changed_and_then_lists_them()
    {
        // Under this culture a number formatted carelessly would be logged as 4,5 and not 4.5.
        using var culture = new CultureScope("de-DE");
        using var game = new SdkGame().Start(
            """{ "show_banner": false, "capping": 4.5, "ratio": "1.5", "count": 3, "force_update_info": "{}" }""");

        // Each line must be somewhere in the log; their order is not checked.
        Assert.All(
            [
                "Updated Bool Key With Remote: show_banner Value: False",
                "Updated Float Key With Remote: capping Value: 4.5",
                "Updated Float Key With Remote with String conversion: ratio Value: 1.5",
                "Updated Int Key With Remote: count Value: 3",
                "Updated String Key With Remote: force_update_info Value: {}",
                "Bool Key: show_banner Value: False",
                "Float Key: capping Value: 4.5",
                "String Key: force_update_info Value: {}",
                "Int Key: count Value: 3",
            ],
            line => Assert.Contains(line, game.Entries.Select(entry => entry.Message)));
    }

    [Fact]
    public void A_failed_fetch_keeps_the_values_of_the_last_run()
    {
        using var game = new SdkGame().Start("""{ "capping": 45 }""");

        // The text is cut off and cannot be parsed. Getting 45, and not the default of 30, shows
        // that the values of the last run were stored.
        game.Relaunch(remote: """{ "capping": 6""");

        Assert.Equal([LastFetchStatus.Failure], game.Reports);
        Assert.Equal(45, Config.Capping);
    }

    [Fact]
    public void Offline_the_fetch_fails_and_keeps_the_last_values_and_ad_loads_fail_and_retry()
    {
        using var game = new SdkGame().Start("""{ "capping": 45 }""");
        game.Environment = game.Environment with { IsOffline = true };
        // The restart makes a new run begin with the changed environment, while the values fetched
        // by the first run stay on disk.
        game.Restart();
        var failures = new List<float>();
        // A failure for any other reason is noted as -1, which would upset the intervals computed
        // below.
        Mediation.Interstitial.LoadFailed += (_, error) => failures.Add(error.Code == "NoNetwork" ? Clock.UnscaledTime : -1f);

        // Four failures give three intervals. They add up to 2 + 4 + 8 = 14 s, which fits within
        // the limit of 20.
        game.Start("""{ "capping": 6 }""").RunUntil(() => failures.Count == 4, limit: 20);

        Assert.Equal([LastFetchStatus.Failure], game.Reports);
        Assert.Equal(45, Config.Capping);
        Assert.Equal([2, 4, 8], failures.Zip(failures.Skip(1), (a, b) => (int)MathF.Round(b - a)));
        Assert.False(ZarvaneSdk.ZarvaneRewarded!.IsRewardedAdReady());
    }

    /// <summary>
    /// The patterns cover the whole line, so a stack trace or a second sentence would fail them. A
    /// damaged file is also renamed, and the warning gives its new name. Offline, the same damaged
    /// file causes no warning at all, only an ordinary log entry.
    /// </summary>
    [Theory]
    [InlineData(false, "damaged", "^Fetch encountered an exception[.] The remote configuration could not be fetched [(].*remote-config[.]json is damaged [(].*[)] and was set aside as .*remote-config[.]json[.]damaged-1[)]: the game goes on with the values it had[.]$")]
    [InlineData(false, "unavailable", "^Fetch encountered an exception[.] The remote configuration could not be fetched [(]the service is unavailable[)]: the game goes on with the values it had[.]$")]
    [InlineData(false, "silent", "^Fetch encountered an exception[.] The remote configuration could not be fetched [(]no answer within 10 s[)]: the game goes on with the values it had[.]$")]
    [InlineData(true, "damaged", null)]
    public void A_failed_fetch_says_why_in_one_plain_line_unless_the_player_chose_to_be_offline(
        bool isOffline, string trouble, string? warning)
    {
        using var game = new SdkGame();
        game.Environment = game.Environment with { IsOffline = isOffline };
        game.Restart();
        Outside.RemoteConfig = new LocalRemoteConfig
        {
            FetchReply = trouble switch { "unavailable" => Reply.Failure, "silent" => Reply.Never, _ => default },
        };

        // Eleven seconds carry the silent case past the fetch's limit of 10 s.
        game.Start(remote: trouble == "damaged" ? "{ damaged" : "{}").RunFor(11f);

        Assert.Equal([LastFetchStatus.Failure], game.Reports);
        if (warning is null)
            Assert.Empty(game.Warnings);
        else
            Assert.Matches(warning, Assert.Single(game.Warnings));
        Assert.Equal(isOffline, game.Entries.Any(entry => entry.Message.StartsWith("Offline: the remote configuration", StringComparison.Ordinal)));
    }

    /// <summary>
    /// When the settings are refused no fetch result is reported at all, neither success nor
    /// failure, so code that waits for a report gets none.
    /// </summary>
    [Fact]
    public void Settings_that_the_service_refuses_are_one_plain_line_and_no_report()
    {
        using var game = new SdkGame();
        Outside.RemoteConfig = new LocalRemoteConfig { SettingsReply = Reply.Failure };

        game.Start().RunFor(1f);

        Assert.Empty(game.Reports);
        Assert.Equal(
            ["The remote configuration could not be set up (The service is unavailable): the game goes on with its defaults."],
            game.Warnings.Where(line => line.Contains("remote configuration")));
    }

    [Fact]
    public void A_fetch_that_never_answers_times_out_and_says_so_on_the_status_banner()
    {
        using var game = new SdkGame();
        Outside.RemoteConfig = new LocalRemoteConfig { FetchReply = Reply.Never };

        game.Start().Tap("Show rewarded");
        // With the half second spent in Start this makes about 9.5 s, just short of the 10 s
        // limit, and the second added below goes past it. Until then the tap on the rewarded
        // button has shown no ad.
        game.RunFor(9f);
        Assert.Equal(("Remote config fetching...", false), (game.TextOf("RemoteConfigStatus"), game.IsShown("AdCard")));

        game.RunFor(1f);
        Assert.Equal("Remote config fetch failed for reason => Timeout", game.TextOf("RemoteConfigStatus"));
    }

    /// <summary>
    /// The first entry for a level wins, so level 10 gives "a". The comma list is read in pairs of
    /// level and token, and the 15 left without a token is dropped. A level that is no number makes
    /// the whole list unusable, and entries that are null or lack a token leave no events.
    /// </summary>
    [Theory]
    [InlineData("""{ "LevelEvents": [{ "LevelID": 10, "EventToken": "a" }, { "LevelID": 10, "EventToken": "b" }] }""", "a")]
    [InlineData("\"5,x,10,y,15\"", "y")]
    [InlineData("\"five,x,10,y\"", null)]
    [InlineData("""{ "LevelEvents": [null, { "LevelID": 10 }] }""", null)]
    [InlineData("""{ "LevelEvents": null }""", null)]
    public void Level_events_come_as_json_or_as_a_comma_list(string events, string? token)
    {
        using var game = new SdkGame().Start($$"""{ "adjust_level_event": {{events}} }""");

        ZarvaneSdk.SendAdjustLevelEvent(10);
        ZarvaneSdk.SendAdjustLevelEvent(15);

        Assert.Equal([LastFetchStatus.Success], game.Reports);
        // SingleOrDefault throws on a second match, so this also proves that level 15 sent
        // nothing.
        Assert.Equal(token, (string?)game.Journal.SingleOrDefault(line => (string?)line["kind"] == "attribution_event")?["name"]);
        Assert.Equal(token is not null, ZarvaneSdk.ZarvaneAdjust!.LevelEvents is not null);
    }
}
