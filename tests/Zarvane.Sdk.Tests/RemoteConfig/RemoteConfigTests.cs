using Zarvane.Sdk.Core;
using Zarvane.Sdk.Local;
using Zarvane.Sdk.Providers;
using static Zarvane.Sdk.Tests.SdkGame;

namespace Zarvane.Sdk.Tests.RemoteConfig;

public sealed class RemoteConfigTests
{
    [Theory]
    [InlineData("""{ "capping": 45.5, "ratio": "1.5", "count": -2.9, "show_banner": "off" }""", 45.5f, 1.5f, -2, false)]
    [InlineData("""{ "capping": "", "ratio": null, "count": "2.9", "show_banner": "Y" }""", 30f, 0.5f, 2, true)]
    [InlineData("""{ "capping": "NaN", "ratio": "1,5", "count": 1e20, "show_banner": "maybe" }""", 30f, 0.5f, 7, true)]
    public void Values_read_alike_in_every_culture_and_bad_ones_change_nothing(
        string remote, float capping, float ratio, int count, bool showBanner)
    {
        using var culture = new CultureScope("de-DE");
        using var game = new SdkGame().Start(remote);

        Assert.Equal([LastFetchStatus.Success], game.Reports);
        Assert.Equal(
            (capping, ratio, count, showBanner),
            (Config.Capping, Config.GetFloatParameter("ratio"), Config.GetIntParameter("count"), Config.ShowBanner));
        Assert.Contains("count", Assert.Throws<KeyNotFoundException>(() => Config.GetBoolParameter("count")).Message);
    }

    [Fact]
    public void A_failed_fetch_keeps_the_values_of_the_last_run()
    {
        using var game = new SdkGame().Start("""{ "capping": 45 }""");

        game.Relaunch(remote: """{ "capping": 6""");

        Assert.Equal([LastFetchStatus.Failure], game.Reports);
        Assert.Equal(45, Config.Capping);
    }

    [Fact]
    public void A_fetch_that_never_answers_times_out_and_says_so_on_the_status_banner()
    {
        using var game = new SdkGame();
        Outside.RemoteConfig = new LocalRemoteConfig { FetchReply = Reply.Never };

        game.Start().Tap("Show rewarded");
        game.RunFor(9f);
        Assert.Equal(("Remote config fetching...", false), (game.TextOf("RemoteConfigStatus"), game.IsShown("AdCard")));

        game.RunFor(1f);
        Assert.Equal("Remote config fetch failed for reason => Timeout", game.TextOf("RemoteConfigStatus"));
    }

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
        Assert.Equal(token, (string?)game.Journal.SingleOrDefault(line => (string?)line["kind"] == "attribution_event")?["name"]);
        Assert.Equal(token is not null, ZarvaneSdk.ZarvaneAdjust!.LevelEvents is not null);
    }
}
