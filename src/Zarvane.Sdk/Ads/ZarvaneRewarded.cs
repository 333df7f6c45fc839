/*
 * Loads, shows and reloads one rewarded ad unit, and tells the caller whether the reward was
 * earned. InitializeRewardedAds has to run first: it requests the header bid, hooks up the events
 * and starts loading. ShowRewardedAd stores the caller's callback, the reward event sets _success,
 * and closing the ad or failing to display it sends the answer and loads the next one. Only one
 * callback is held at a time.
 */
using Zarvane.Sdk.Core;
using Zarvane.Sdk.Debugging;
using Zarvane.Sdk.Providers;

namespace Zarvane.Sdk.Ads;

/// <summary>Keeps one rewarded ad loaded. It has no gate and no cooldown: it shows whenever it is ready.</summary>
public sealed class ZarvaneRewarded(ZarvaneSdkData data)
{
    private readonly IFullScreenAds _ads = SdkProviders.Current.Mediation.Rewarded;
    private readonly string _adUnitID = data.ANDROID_REWARDED_AD_UNIT_ID;
    private readonly string _amazonAdUnitId = data.AMAZON_ANDROID_REWARDED_AD_UNIT_ID;
    private LoadRetry? _retry;
    /// <summary>
    /// Holds the callback that still waits for its answer, and is null when none does.
    /// </summary>
    private RewardedSucessCallback? _rewardedSuccessCallback;
    /// <summary>
    /// Set by the reward event and cleared by ShowRewardedAd, so that the reward of an earlier ad
    /// cannot count for the next.
    /// </summary>
    private bool _success;

    public delegate void RewardedSucessCallback(bool sucess);

    public void InitializeRewardedAds(Behaviour mono)
    {
        _retry = new LoadRetry(mono, LoadRewardedAd);
        InitializeAmazonRewarded();
    }

    public bool IsRewardedAdReady() => _ads.IsReady(_adUnitID);

    public void LoadRewardedAd()
    {
        _ads.Load(_adUnitID);
        Log.Info("Rewarded Loading a rewarded ad...");
    }

    /// <summary>Answers the callback exactly once. A request that is still pending is replaced, and answered false.</summary>
    public void ShowRewardedAd(RewardedSucessCallback? rewardedSuccessCallback, string placement)
    {
        // Without an ad nothing is replaced: a second tap on the button must not cost the reward of the first.
        if (!IsRewardedAdReady())
        {
            rewardedSuccessCallback?.Invoke(false);
            return;
        }

        var replaced = _rewardedSuccessCallback;
        // The callback and the cleared flag are in place before Show, because the events that
        // follow read both.
        _rewardedSuccessCallback = rewardedSuccessCallback;
        _success = false;
        _ads.Show(_adUnitID, placement);
        // Comes last, so that a replaced callback which asks for another ad finds the new state
        // already stored.
        replaced?.Invoke(false);
    }

    public void SubscribeOnRewardedShown(Action onRewardedShown) => _ads.Displayed += (_, _) => onRewardedShown();

    private void InitializeAmazonRewarded()
    {
        if (_amazonAdUnitId.Length == 0)
        {
            Log.Info("Skipping Amazon Rewarded initialization because the ad unit id is empty");
            InitializeMaxRewarded(PreBid.NoAdUnit);
            return;
        }

        Log.Info("Rewarded Initializing amazon rewarded");
        PreBid.Request(new BidRequest(BidKind.Video, _amazonAdUnitId, 320, 480), _ads, _adUnitID, error =>
        {
            // Loading goes ahead after a failed bid too; the status then shows the error's
            // message.
            InitializeMaxRewarded(error ?? PreBid.Succeeded);
            Log.Info(error is null
                ? "Rewarded Qmazon Rewarded initialized"
                : $"Rewarded Amazon Rewarded failed to initialize => {error}");
        });
    }

    private void InitializeMaxRewarded(string preBidStatus)
    {
        ZarvaneDebuggerManager.Instance?.AmazonRewardedInitStatus = preBidStatus;
        _ads.Loaded += OnLoaded;
        _ads.LoadFailed += OnLoadFailed;
        _ads.Clicked += (adUnitId, ad) => Log.Info($"Rewarded Clicked => {adUnitId} {ad.NetworkName}");
        // Only notes the reward; the caller hears of it when the ad closes. If Hidden comes
        // without this event, the answer is false.
        _ads.RewardReceived += (_, _, _) => _success = true;
        _ads.Hidden += OnHidden;
        _ads.DisplayFailed += OnDisplayFailed;
        // Loads last, once the handlers above can hear the outcome.
        LoadRewardedAd();
    }

    private void OnLoaded(string adUnitId, AdInfo ad)
    {
        _retry?.Reset();
        Log.Info("Rewarded Loaded, ready to show to the player");
    }

    private void OnLoadFailed(string adUnitId, AdError error)
    {
        Log.Info($"Rewarded Failed to load, retrying ... => {adUnitId} {error.Code} {error.Message}");
        // Waits 2 seconds after a first failure and 4 after a second; OnLoaded puts the wait back
        // to the start.
        _retry?.Schedule();
    }

    private void OnHidden(string adUnitId, AdInfo ad)
    {
        // Copied first, because the callback that Answer runs may call ShowRewardedAd, which
        // clears _success.
        var success = _success;
        Answer(success);
        // Only an ad that earned its reward starts the interstitial cooldown; one closed early
        // leaves it alone.
        if (success)
            ZarvaneSdk.Instance?.StartCooldownBetweenInterstitial();
        Log.Info($"Rewarded Successfully seen by the player with success status => {success}, preloading next ad...");
        LoadRewardedAd();
    }

    private void OnDisplayFailed(string adUnitId, AdError error, AdInfo ad)
    {
        Log.Info($"Rewarded Failed to display => {adUnitId} {error.Code} {error.Message} "
            + "maybe is an ad that is buggy or not working properly.");
        // Answers false whatever _success holds, so the caller is not left waiting for a Hidden
        // event.
        Answer(false);
        LoadRewardedAd();
    }

    private void Answer(bool success)
    {
        var callback = _rewardedSuccessCallback;
        // Cleared before the call, since the callback may show another ad and store a new one,
        // which clearing afterwards would wipe out. A second event then finds null and answers
        // nobody.
        _rewardedSuccessCallback = null;
        callback?.Invoke(success);
    }
}
