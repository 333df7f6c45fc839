/*
 * Loads, shows and reloads one interstitial ad unit. InitializeInterstitialAd must run first: it
 * makes the retry timer and asks for a header bid, then InitializeMaxInterstitialAds hooks up the
 * events and starts the first load. From there the events keep the cycle going: an ad that is
 * closed or fails to display leads to a new load, and a failed load to a delayed one.
 * ShowInterstitial only uses what is ready and never loads.
 */
using Zarvane.Sdk.Core;
using Zarvane.Sdk.Debugging;
using Zarvane.Sdk.Providers;

namespace Zarvane.Sdk.Ads;

/// <summary>Keeps one interstitial loaded, and shows it when the remote configuration allows.</summary>
public sealed class ZarvaneInterstitial(ZarvaneSdkData data)
{
    private readonly IFullScreenAds _ads = SdkProviders.Current.Mediation.Interstitial;
    private readonly string _adUnitID = data.ANDROID_INTERSTITIAL_AD_UNIT_ID;
    private readonly string _amazonAdUnitId = data.AMAZON_ANDROID_INTERSTITIAL_AD_UNIT_ID;
    /// <summary>
    /// Null until InitializeInterstitialAd supplies the behaviour that runs the timer, hence the
    /// null checks in the handlers.
    /// </summary>
    private LoadRetry? _retry;

    public bool IsReady => _ads.IsReady(_adUnitID);

    public void InitializeInterstitialAd(Behaviour mono)
    {
        _retry = new LoadRetry(mono, LoadInterstitial);
        InitializeAmazonInterstitial();
    }

    public void LoadInterstitial()
    {
        _ads.Load(_adUnitID);
        Log.Info("Interstitial Loading...");
    }

    /// <summary>
    /// The result tells whether the ad was handed to the mediation, not whether the player saw it;
    /// the display may still fail later.
    /// </summary>
    public bool ShowInterstitial(string placement)
    {
        // A missing configuration refuses just as a ShowInterstitial of false does.
        if (ZarvaneSdk.RemoteConfigData is not { ShowInterstitial: true } config)
            return false;
        // On a first launch, InterstitialFirstSession set to false refuses outright; set to true,
        // it still leaves the delay to be waited out.
        if ((ZarvaneSdk.IsFirstLaunch && !config.InterstitialFirstSession) || ZarvaneSdk.IsInFirstSessionAdDelay)
            return false;

        if (!IsReady)
        {
            Log.Info("Interstitial no interstitial ready");
            return false;
        }

        _ads.Show(_adUnitID, placement);
        return true;
    }

    /// <summary>
    /// The wrapping lambda is not kept, so a subscription cannot be taken back. Subscribe each
    /// listener once.
    /// </summary>
    public void SubscribeOnInterstitialShown(Action onInterstitialShown) => _ads.Displayed += (_, _) => onInterstitialShown();

    private void InitializeAmazonInterstitial()
    {
        if (_amazonAdUnitId.Length == 0)
        {
            Log.Info("Skipping Amazon Interstitial initialization because the ad unit id is empty");
            InitializeMaxInterstitialAds(PreBid.NoAdUnit);
            return;
        }

        Log.Info("Interstitial Initializing amazon interstitial");
        PreBid.Request(new BidRequest(BidKind.Interstitial, _amazonAdUnitId), _ads, _adUnitID, error =>
        {
            // The first load starts only after the bid or its error has been handed to the
            // mediation, and it starts after a failed bid too. The status holds a fixed text; the
            // error's message goes to the log alone.
            InitializeMaxInterstitialAds(error is null ? PreBid.Succeeded : PreBid.Failed);
            Log.Info(error is null
                ? "Interstitial Amazon interstitial initialized"
                : $"Interstitial Amazon interstitial failed to initialize => {error}");
        });
    }

    private void InitializeMaxInterstitialAds(string preBidStatus)
    {
        ZarvaneDebuggerManager.Instance?.AmazonInterInitStatus = preBidStatus;
        // The handlers go on before the load below, so that its outcome is not missed. A second
        // pass would add them again and start two loads for each closed ad.
        _ads.Loaded += OnInterstitialLoadedEvent;
        _ads.LoadFailed += OnInterstitialLoadFailedEvent;
        _ads.Displayed += OnInterstitialDisplayedEvent;
        _ads.Clicked += OnInterstitialClickedEvent;
        _ads.Hidden += OnInterstitialHiddenEvent;
        _ads.DisplayFailed += OnInterstitialAdFailedToDisplayEvent;
        LoadInterstitial();
    }

    private void OnInterstitialLoadedEvent(string adUnitId, AdInfo ad)
    {
        // Success puts the wait back to its start: the next failure waits 2 seconds, even if the
        // last wait was 64.
        _retry?.Reset();
        Log.Info("Interstitial Successfully loaded, ready to show to the player.");
    }

    private void OnInterstitialLoadFailedEvent(string adUnitId, AdError error)
    {
        // Schedule starts the timer and also gives the seconds for the message: 2 after the first
        // failure, 4 after the second.
        var delay = _retry?.Schedule();
        Log.Info($"Interstitial Failed to load, retrying... with delay => {delay} {adUnitId} {error.Code} {error.Message}");
    }

    private static void OnInterstitialDisplayedEvent(string adUnitId, AdInfo ad) => Log.Info("Interstitial Successfully shown");

    private static void OnInterstitialClickedEvent(string adUnitId, AdInfo ad) =>
        Log.Info("Interstitial Player has clicked the ad.");

    private void OnInterstitialHiddenEvent(string adUnitId, AdInfo ad)
    {
        Log.Info("Interstitial The ads has been closed by the player, preloading the next");
        // The cooldown starts when the ad closes, not when it appears, so the time spent in the ad
        // does not count towards it.
        ZarvaneSdk.Instance?.StartCooldownBetweenInterstitial();
        LoadInterstitial();
    }

    /// <summary>
    /// Starts no cooldown, unlike a closed ad, and loads at once because the retry wait is for
    /// failed loads only.
    /// </summary>
    private void OnInterstitialAdFailedToDisplayEvent(string adUnitId, AdError error, AdInfo ad) => LoadInterstitial();
}
