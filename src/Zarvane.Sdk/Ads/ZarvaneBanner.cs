/*
 * Drives one banner ad unit through the mediation. InitializeBannerAd comes first: it asks the
 * header-bidding partner for a bid, or skips that without an Amazon id, and both ways lead to
 * InitializeMaxBanner, which creates the view and hooks up the log messages. Showing is a separate
 * step, ShowBannerAd, which checks the remote configuration unless forced. IsBannerShown and
 * IsDestroyed record the calls made here, not what the mediation reports.
 */
using Zarvane.Sdk.Core;
using Zarvane.Sdk.Debugging;
using Zarvane.Sdk.Providers;

namespace Zarvane.Sdk.Ads;

/// <summary>The strip at an edge of the screen, which the mediation refreshes. Once destroyed it is gone for the run.</summary>
public sealed class ZarvaneBanner(ZarvaneSdkData data)
{
    private readonly IAdViews _views = SdkProviders.Current.Mediation.Banner;
    private readonly string _bannerAdUnitID = data.ANDROID_BANNER_AD_UNIT_ID;
    private readonly string _amazonBannerAdUnitId = data.AMAZON_ANDROID_BANNER_AD_UNIT_ID;

    public bool IsBannerShown { get; private set; }

    public bool IsDestroyed { get; private set; }

    public void InitializeBannerAd(AdViewPosition bannerPosition, Color bgColor)
    {
        // The size goes only into the bid request: 728 x 90 on a tablet, 320 x 50 elsewhere. The
        // view is created without it.
        var (width, height) = SdkProviders.Current.Mediation.IsTablet ? (728, 90) : (320, 50);
        InitializeAmazonBanner(width, height, bannerPosition, bgColor);
    }

    /// <summary>Unless forced, only when the remote configuration allows it.</summary>
    public void ShowBannerAd(bool force)
    {
        // A forced call skips Refusal altogether, so it goes through even while there is no remote
        // configuration.
        if (!force && Refusal() is { } refusal)
        {
            Log.Info(refusal);
            return;
        }

        _views.Show(_bannerAdUnitID);
        IsBannerShown = true;
        Log.Info("Banner Successfully shown");
    }

    public void HideBannerAd()
    {
        if (!IsBannerShown)
        {
            Log.Info("Banner is not shown, can't hide it");
            return;
        }

        _views.Hide(_bannerAdUnitID);
        IsBannerShown = false;
        Log.Info("Banner Successfully hidden");
    }

    public void DestroyBannerAd()
    {
        _views.Destroy(_bannerAdUnitID);
        IsBannerShown = false;
        // Nothing in this class sets the flag back to false, not even a new initialization.
        IsDestroyed = true;
        Log.Info("Banner Successfully destroyed");
    }

    public void SetBannerPosition(AdViewPosition bannerPosition)
    {
        _views.SetPosition(_bannerAdUnitID, bannerPosition);
        Log.Info($"Banner Position set to =>{bannerPosition}");
    }

    public void ToggleBannerAutoRefresh(bool state)
    {
        _views.SetAutoRefresh(_bannerAdUnitID, state);
        Log.Info(state ? "Banner Auto refresh enabled" : "Banner Auto refresh disabled,banner ads should be loaded by hand");
    }

    /// <summary>
    /// Gives the reason not to show, or null when showing is allowed. A missing configuration
    /// counts as a refusal. With ShowBanner true and BannerFirstSession false, a first launch is
    /// refused and a later one passes.
    /// </summary>
    private static string? Refusal() => ZarvaneSdk.RemoteConfigData switch
    {
        null or { ShowBanner: false } => "Banner disabled due to setting in remote config",
        { BannerFirstSession: false } when ZarvaneSdk.IsFirstLaunch => "Banner  disabled for first session",
        _ => null,
    };

    private static Action<string, AdInfo> Logger(string what) =>
        (adUnitId, ad) => Log.Info($"Banner {what} =>{adUnitId} {ad.NetworkName}");

    private void InitializeAmazonBanner(int width, int height, AdViewPosition bannerPosition, Color bgColor)
    {
        if (_amazonBannerAdUnitId.Length == 0)
        {
            Log.Info("Skipping Amazon banner initialization, no amazon banner id provided");
            InitializeMaxBanner(bannerPosition, bgColor, PreBid.NoAdUnit);
            return;
        }

        Log.Info("Banner Initializing amazon banner");
        // The callback runs after the bid or its error has been handed to _views, so that
        // parameter is set before the view is created. A failed bid changes only the status and
        // the log; the banner is still created.
        PreBid.Request(new BidRequest(BidKind.Banner, _amazonBannerAdUnitId, width, height), _views, _bannerAdUnitID, error =>
        {
            InitializeMaxBanner(bannerPosition, bgColor, error ?? PreBid.Succeeded);
            if (error is null)
                Log.Info("Banner Amazon banner initialized");
            else
                Log.Warning($"Banner Amazon banner failed to initialize => {error}");
        });
    }

    /// <summary>
    /// Meant to run once for an object: each run adds the handlers again and nothing here removes
    /// them, so a second one would log each event twice.
    /// </summary>
    private void InitializeMaxBanner(AdViewPosition bannerPosition, Color bgColor, string preBidStatus)
    {
        // Without a debugger instance the assignment is simply skipped.
        ZarvaneDebuggerManager.Instance?.AmazonBannerInitStatus = preBidStatus;
        _views.Create(_bannerAdUnitID, bannerPosition);
        _views.SetBackgroundColor(_bannerAdUnitID, bgColor);
        _views.Loaded += Logger("Loaded");
        _views.LoadFailed += (adUnitId, error) => Log.Info($"Banner Failed to load =>{adUnitId} {error.Code}");
        _views.Clicked += Logger("Clicked");
        _views.RevenuePaid += Logger("Revenue paid");
        _views.Expanded += Logger("Expanded");
        _views.Collapsed += Logger("Collapsed");
        if (data.DISABLE_ADAPTIVE_BANNER)
        {
            _views.SetExtraParameter(_bannerAdUnitID, "adaptive_banner", "false");
            Log.Info("Banner Adaptive banner disabled");
        }

        Log.Info($"Banner Creating banner with position =>{bannerPosition}");
        // A new view counts as not shown, so HideBannerAd only logs a message until ShowBannerAd
        // has run.
        IsBannerShown = false;
    }
}
