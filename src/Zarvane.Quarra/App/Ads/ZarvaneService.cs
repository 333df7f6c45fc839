using Zarvane.Common.Injection;
using Zarvane.Quarra.App.Analytics;
using Zarvane.Quarra.Screens;
using Zarvane.Sdk.Core;
using Zarvane.Sdk.Providers;
using Zarvane.Tutorial;

namespace Zarvane.Quarra.App.Ads;

/// <summary>The game's door to the SDK: it starts it, and turns its ads into tasks that always end.</summary>
[Singleton]
public sealed class ZarvaneService : Service
{
    /// <summary>Seconds that the start-up waits for the SDK, whose own chain has no limit.</summary>
    public const float StartTimeout = 5f;

    /// <summary>Seconds that an accepted ad may take to appear. Once on screen it lasts until the player closes it.</summary>
    public const float DisplayTimeout = 5f;

    [Inject] private readonly TutorialModel _tutorialModel = null!;
    [Inject] private readonly AnalyticsService _analyticsService = null!;
    [Inject] private readonly AnalyticsModel _analyticsModel = null!;
    [Inject] private readonly UIModel _uiModel = null!;

    private readonly TaskCompletionSource<bool> _taskCompletionSource = NewSource();
    private TaskCompletionSource<bool>? _interSource;
    private int _nWaitingAds;

    private static IFullScreenAds Interstitials => SdkProviders.Current.Mediation.Interstitial;

    private static IFullScreenAds Rewardeds => SdkProviders.Current.Mediation.Rewarded;

    public bool AnyRewardedAvailable() => ZarvaneSdk.ZarvaneRewarded?.IsRewardedAdReady() ?? false;

    /// <summary>True once an interstitial was shown and closed, false when none was shown.</summary>
    public Task<bool> ShowInterstitial(string placement)
    {
        if (_tutorialModel.IsInTutorial)
            return Task.FromResult(false);

        // A request still waiting for its ad is replaced, and answers that none was shown.
        if (_interSource is not null)
            EndInterstitial(wasShown: false);

        // Listening first: a mediation may refuse from inside the call.
        var source = _interSource = NewSource();
        Interstitials.Hidden += InterstitialOnOnAdHiddenEvent;
        Interstitials.DisplayFailed += InterstitialOnDisplayFailed;
        if (!TryShowInterstitial(placement))
            EndInterstitial(wasShown: false);
        else
            GiveUpUnlessDisplayed(Interstitials, source, () => EndInterstitial(wasShown: false)).Forget();

        return source.Task;
    }

    /// <summary>True when the player earned the reward.</summary>
    public Task<bool> ShowRewardedVideo(string placement)
    {
        Log.Info("ShowRewardedVideo");
        var source = NewSource();
        try
        {
            ZarvaneSdk.ShowRewarded(placement, isEarned =>
            {
                Log.Info("Finish ShowRewardedVideo");

                // After the game has given up on the ad, nothing that it does can pay any more, and so nothing counts.
                if (!source.TrySetResult(isEarned) || !isEarned)
                    return;

                _analyticsModel.RewardedVideoCount++;
                _analyticsService.UpdateUserProperties();
            });
        }
        catch (Exception exception)
        {
            Log.Error(exception);
            source.TrySetResult(false);
        }

        if (!source.Task.IsCompleted)
            GiveUpUnlessDisplayed(Rewardeds, source, () => source.TrySetResult(false)).Forget();

        return source.Task;
    }

    protected override async Task InitializeInternal()
    {
        ZarvaneSdk.Initialize(fromAutoInit: false);
        ZarvaneSdk.OnRemoteConfigFetched.Subscribe(OnRemoteConfigFetched, 0);

        var (report, deadline) = (_taskCompletionSource.Task, Clock.UnscaledTime + StartTimeout);
        await Wait.Until(() => report.IsCompleted || Clock.UnscaledTime >= deadline);
        if (!report.IsCompleted)
            Log.Warning($"The SDK has not reported after {StartTimeout} s: the game starts without waiting for it");
    }

    // So that a caller never resumes inside the SDK's callback.
    private static TaskCompletionSource<bool> NewSource() => new(TaskCreationOptions.RunContinuationsAsynchronously);

    private static bool TryShowInterstitial(string placement)
    {
        try
        {
            return ZarvaneSdk.ShowInterstitial(placement);
        }
        catch (Exception exception)
        {
            // Whatever went wrong, the player goes on without an ad; the fault is the SDK's or its provider's.
            Log.Error(exception);
            return false;
        }
    }

    private void OnRemoteConfigFetched(LastFetchStatus status)
    {
        Log.Info($"OnRemoteConfigFetched: {status}");
        _taskCompletionSource.TrySetResult(true);
    }

    private void InterstitialOnOnAdHiddenEvent(string adUnitId, AdInfo adInfo)
    {
        EndInterstitial(wasShown: true);
        _analyticsModel.InterstitialCount++;
        _analyticsService.UpdateUserProperties();
    }

    private void InterstitialOnDisplayFailed(string adUnitId, AdError error, AdInfo adInfo) => EndInterstitial(wasShown: false);

    /// <summary>
    /// Shows the loading screen while the ad is on its way, which also keeps taps from what lies under it. An ad network
    /// that accepts a show and then stays silent must not keep the screen covered.
    /// </summary>
    private async Task GiveUpUnlessDisplayed(IFullScreenAds ads, TaskCompletionSource<bool> source, Action giveUp)
    {
        var isDisplayed = false;
        void OnDisplayed(string adUnitId, AdInfo adInfo)
        {
            isDisplayed = true;
            StopWaiting();
        }

        void StopWaiting()
        {
            ads.Displayed -= OnDisplayed;
            _uiModel.SetIsLoading(--_nWaitingAds > 0);
        }

        ads.Displayed += OnDisplayed;
        _nWaitingAds++;
        _uiModel.SetIsLoading(true);
        var deadline = Clock.UnscaledTime + DisplayTimeout;
        try
        {
            await Wait.Until(() => isDisplayed || source.Task.IsCompleted || Clock.UnscaledTime >= deadline);
        }
        finally
        {
            if (!isDisplayed)
                StopWaiting();
        }

        if (isDisplayed || source.Task.IsCompleted)
            return;

        Log.Warning($"The ad has not appeared after {DisplayTimeout} s: the game goes on without it");
        ads.Withdraw();
        giveUp();
    }

    private void EndInterstitial(bool wasShown)
    {
        Interstitials.Hidden -= InterstitialOnOnAdHiddenEvent;
        Interstitials.DisplayFailed -= InterstitialOnDisplayFailed;
        _interSource?.SetResult(wasShown);
        _interSource = null;
    }
}
