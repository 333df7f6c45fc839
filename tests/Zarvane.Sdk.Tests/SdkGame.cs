/*
 * Runs the SDK for the tests, on top of a Driver that supplies the stage, the clock and the input.
 * A test adjusts Data, the environment or the providers first, then calls Start, which spawns the
 * screen and the SDK, initializes it and lets time pass. Relaunch ends that run and starts another
 * over the same saved files. Afterwards the test reads Config, Reports, the log or the analytics
 * journal.
 */
using Newtonsoft.Json.Linq;
using Zarvane.Sdk.Content;
using Zarvane.Sdk.Core;
using Zarvane.Sdk.Local;
using Zarvane.Sdk.Providers;
using Zarvane.Sdk.RemoteConfig;

namespace Zarvane.Sdk.Tests;

/// <summary>The SDK under its test screen, with every format on and a cooldown of 30 s.</summary>
internal sealed class SdkGame() : Driver([])
{
    /// <summary>
    /// Manual initialization leaves the moment to Start. The interstitial has no Amazon slot, which
    /// the console test relies on.
    /// </summary>
    public ZarvaneSdkData Data { get; } = new()
    {
        INITIALYZE_MANUALLY = true,
        ANDROID_AMAZON_APP_ID = "app",
        ANDROID_BANNER_AD_UNIT_ID = "banner",
        ANDROID_MREC_AD_UNIT_ID = "mrec",
        ANDROID_INTERSTITIAL_AD_UNIT_ID = "interstitial",
        ANDROID_REWARDED_AD_UNIT_ID = "rewarded",
        AMAZON_ANDROID_BANNER_AD_UNIT_ID = "banner-slot",
        AMAZON_ANDROID_MREC_AD_UNIT_ID = "mrec-slot",
        AMAZON_ANDROID_REWARDED_AD_UNIT_ID = "rewarded-slot",
    };

    public static SdkProviders Outside => SdkProviders.Current;

    public static LocalAdMediation Mediation => (LocalAdMediation)Outside.Mediation;

    /// <summary>
    /// This and Player need a started SDK; before that they have nothing to return.
    /// </summary>
    public static RemoteConfigData Config => ZarvaneSdk.RemoteConfigData!;

    public static ZarvanePlayerInfo Player => ZarvaneSdk.Instance!.ZarvanePlayerInfo!;

    /// <summary>What the running SDK has reported.</summary>
    public List<LastFetchStatus> Reports { get; } = [];

    /// <summary>
    /// The file is read again at each use, so a query sees the lines written so far; it fails if
    /// there is no file yet.
    /// </summary>
    public IEnumerable<JObject> Journal => File.ReadLines(PathOf(AnalyticsJournal.FileName)).Select(JObject.Parse);

    public void SetRemote(string json) => File.WriteAllText(PathOf(LocalRemoteConfig.FileName), json);

    public int TimesLogged(string start) => Entries.Count(entry => entry.Message.StartsWith(start, StringComparison.Ordinal));

    public JToken? Reported(string kind, string name) =>
        Journal.LastOrDefault(line => (string?)line["kind"] == kind && (string?)line["name"] == name)?["value"];

    public ZarvaneSdk Spawn()
    {
        var sdk = SdkTemplates.Sdk(Data, Defaults(), "Zarvane", "test");
        Stage.Spawn(sdk.Object);
        return sdk;
    }

    /// <summary>Starts the SDK and gives it half a second, which is ample for providers that answer at once.</summary>
    public SdkGame Start(string? remote = null)
    {
        // Without a text the remote file stays as it is, so a relaunch fetches the same values
        // again.
        if (remote is not null)
            SetRemote(remote);

        Reports.Clear();
        Stage.Spawn(AdTestScreen.Build());
        Spawn();
        ZarvaneSdk.Initialize(fromAutoInit: false);
        // Subscribed before time runs on, so that a provider answering in the next frames is still
        // heard.
        ZarvaneSdk.OnRemoteConfigFetched.Subscribe(Reports.Add, 0);
        RunFor(0.5f);
        return this;
    }

    public void Relaunch(TimeSpan after = default, string? remote = null)
    {
        // The wall clock moves between the two runs, so the new one starts at the later date.
        Restart(() => WallClock.Advance(after));
        Start(remote);
    }

    /// <summary>
    /// Only ratio accepts a number written as text among the floats that say so here, and count has
    /// no special rule.
    /// </summary>
    private static ZarvaneSdkRemoteConfigDefault Defaults() => new(new RemoteConfigDataList
    {
        BoolParameters =
        [
            new("show_banner", true), new("banner_first_session", true), new("mrecOn", true), new("mrecOnFirstSession", true),
            new("show_interstitial", true), new("interstitial_first_session", true),
        ],
        FloatParameters =
        [
            new("capping", 30), new("ad_delay_first_session", 0), new("ratio", 0.5f) { FromRemoteStringToFloat = true },
        ],
        IntParameters = [new("count", 7)],
        StringParameters = [new("force_update_info", "")],
    });
}
