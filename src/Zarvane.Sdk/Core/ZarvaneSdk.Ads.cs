/*
 * Creates the ad formats and offers static calls to show and hide them. LoadAds, run during
 * start-up, fills the four fields, and the static methods reach them through Instance and log a
 * message when a format is not there. An interstitial must pass the cooldown, measured from
 * _lastInterstitialTime against the Capping of the remote configuration. On a first launch a
 * separate delay runs as a routine and ends in OnFirstSessionAdCooldownEnded.
 */
using Zarvane.Sdk.Ads;
using Zarvane.Sdk.Providers;

namespace Zarvane.Sdk.Core;

// The ad formats, and the cooldown that keeps interstitials apart. The cooldown runs on the wall clock and is not saved.
public sealed partial class ZarvaneSdk
{
    /// <summary>
    /// The formats are null until LoadAds has run, and stay null when their ad unit ID is empty.
    /// </summary>
    private ZarvaneInterstitial? _interstitial;
    private ZarvaneRewarded? _rewarded;
    private ZarvaneBanner? _banner;
    private ZarvaneMrec? _mrec;
    /// <summary>
    /// Until it is first set it holds the year 1, so the cooldown counts as long over.
    /// </summary>
    private DateTimeOffset _lastInterstitialTime;

    public static ZarvaneInterstitial? ZarvaneInterstitial => Instance?._interstitial;

    public static ZarvaneRewarded? ZarvaneRewarded => Instance?._rewarded;

    public static ZarvaneBanner? ZarvaneBanner => Instance?._banner;

    public static ZarvaneMrec? ZarvaneMrec => Instance?._mrec;

    /// <summary>Whether this is the first launch, and too early in it for an ad.</summary>
    internal static bool IsInFirstSessionAdDelay => Instance?.GetRemainTimeBeforeFirstSessionAd() > 0;

    /// <summary>
    /// Gives null for a banner that was destroyed as well as for one never made. The callers use ?.
    /// and so do nothing but log.
    /// </summary>
    private static ZarvaneBanner? LiveBanner =>
        ZarvaneBanner is { IsDestroyed: false } banner ? banner : Missing<ZarvaneBanner>("Banner");

    private static ZarvaneMrec? LiveMrec =>
        ZarvaneMrec is { IsDestroyed: false } mrec ? mrec : Missing<ZarvaneMrec>("Mrec");

    private double SecondsSinceInterstitial => (Clock.UtcNow - _lastInterstitialTime).TotalSeconds;

    /// <summary>True when the mediation was asked to show one: it then reports the ad as hidden or as failed.</summary>
    public static bool ShowInterstitial(string placement) =>
        (ZarvaneInterstitial ?? Missing<ZarvaneInterstitial>("Interstitial")) is { } interstitial
        && Required.ShouldDisplayInterstitial()
        && interstitial.ShowInterstitial(placement);

    /// <summary>Answers the callback exactly once; at once with false when there is no ad to show.</summary>
    public static void ShowRewarded(string placement, ZarvaneRewarded.RewardedSucessCallback? callback = null)
    {
        if ((ZarvaneRewarded ?? Missing<ZarvaneRewarded>("Rewarded")) is { } rewarded)
            rewarded.ShowRewardedAd(callback, placement);
        else
            callback?.Invoke(false);
    }

    public static void ShowBanner(bool force) => LiveBanner?.ShowBannerAd(force);

    public static void HideBanner() => LiveBanner?.HideBannerAd();

    public static void SetBannerPosition(AdViewPosition newBannerPosition) => LiveBanner?.SetBannerPosition(newBannerPosition);

    public static void ShowMrec(bool force) => LiveMrec?.ShowMrecAd(force);

    public static void HideMrec() => LiveMrec?.HideMrecAd();

    /// <summary>
    /// With a Capping of 30 and 12 seconds gone, this gives 18 and the ratio below gives 12 / 30 =
    /// 0.4. Once the cooldown is over they give 0 and 1, as they do without an SDK instance.
    /// </summary>
    public static float GetTimeBeforeNextInterstitial() =>
        Instance is { } sdk ? (float)Math.Max(0, sdk.DelayBetweenInterstitials() - sdk.SecondsSinceInterstitial) : 0;

    /// <summary>How much of the cooldown has passed.</summary>
    public static float GetTimeBeforeNextInterstitialRatio01() => Instance is { } sdk && !sdk.ShouldDisplayInterstitial()
        ? Scalar.Clamp01((float)sdk.SecondsSinceInterstitial / sdk.DelayBetweenInterstitials())
        : 1;

    /// <summary>
    /// The limit itself counts as passed. With a delay of 0 this is true as soon as no time or more
    /// has gone by, so the ratio above returns 1 without dividing.
    /// </summary>
    public bool ShouldDisplayInterstitial() => SecondsSinceInterstitial >= DelayBetweenInterstitials();

    /// <summary>
    /// In seconds. Without a remote configuration it is 0, which means no cooldown at all.
    /// </summary>
    public float DelayBetweenInterstitials() => _remoteConfig?.ConfigData?.Capping ?? 0;

    public void StartCooldownBetweenInterstitial() => _lastInterstitialTime = Clock.UtcNow;

    public void ResetCooldownBetweenInterstitial()
    {
        // Moves the start of the cooldown back instead of clearing it. An hour is enough for a
        // Capping of up to 3600 seconds.
        _lastInterstitialTime = Clock.UtcNow.AddHours(-1);
        Log.Info("Interstitial Resetting cooldown between interstitials, so the new ad is available right now");
    }

    /// <summary>In seconds; -1 on later launches and while there is no remote configuration.</summary>
    public float GetRemainTimeBeforeFirstSessionAd() => IsFirstLaunch && _remoteConfig?.ConfigData is { } config
        ? Math.Max(0, config.AdDelayFirstSession - Clock.UnscaledTime)
        : -1;

    /// <summary>
    /// Returns a null of the wanted type, so that it can log from inside an expression, after ?? or
    /// in a conditional.
    /// </summary>
    private static T? Missing<T>(string format)
        where T : class
    {
        Log.Info($"{format} Instance is null please check if the plugin is initialized");
        return null;
    }

    private static bool IsConfigured(string adUnitId, string refusal)
    {
        if (adUnitId.Length == 0)
            Log.Info(refusal);
        return adUnitId.Length > 0;
    }

    private void LoadAds()
    {
        // The formats do not depend on each other: an empty ID skips its own block and the rest
        // still load.
        var data = ZarvaneSdkData;
        if (IsConfigured(data.ANDROID_INTERSTITIAL_AD_UNIT_ID,
                "Interstitial Interstitial ID is empty, interstitial won't be initialized"))
        {
            // The field is set before the initialise call, so code that runs during that call can
            // already find the format. The other three follow the same order.
            _interstitial = new ZarvaneInterstitial(data);
            _interstitial.InitializeInterstitialAd(this);
        }

        if (IsConfigured(data.ANDROID_MREC_AD_UNIT_ID, "Mrec ID is empty, banner won't be initialized"))
        {
            _mrec = new ZarvaneMrec(data);
            _mrec.InitializeMrecAd(data.MREC_POSITION);
        }

        if (IsConfigured(data.ANDROID_BANNER_AD_UNIT_ID, "Banner ID is empty, banner won't be initialized"))
        {
            _banner = new ZarvaneBanner(data);
            _banner.InitializeBannerAd(data.BANNER_POSITION, data.BANNER_BACKGROUND_COLOR);
        }

        if (IsConfigured(data.ANDROID_REWARDED_AD_UNIT_ID, "Rewarded ID is empty, rewarded won't be initialized"))
        {
            _rewarded = new ZarvaneRewarded(data);
            _rewarded.InitializeRewardedAds(this);
        }

        // The first interstitial of a run waits a whole cooldown too.
        StartCooldownBetweenInterstitial();
    }

    private void StartFirstSessionAdDelay()
    {
        // On later launches no routine starts, so the event at its end is not raised from here.
        if (IsFirstLaunch)
            StartRoutine(FirstSessionAdDelay);
    }

    private static async Task FirstSessionAdDelay(CancellationToken token)
    {
        Log.Info($"Starting first session ad delay coroutine => {RemoteConfigData?.AdDelayFirstSession}");
        // With a delay of 60 and 45 seconds on the unscaled clock, 15 are left to wait. A missing
        // SDK instance or configuration ends the wait too, since neither null nor -1 is above 0.
        await Wait.Until(() => !IsInFirstSessionAdDelay, token);
        OnFirstSessionAdCooldownEnded.Invoke();
    }
}
