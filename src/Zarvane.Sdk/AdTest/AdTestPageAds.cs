using System.Globalization;
using Zarvane.Engine.Text;
using Zarvane.Engine.Ui;
using Zarvane.Sdk.Core;
using Zarvane.Sdk.Providers;

namespace Zarvane.Sdk.AdTest;

/// <summary>A button for every ad format and the review. They work once the remote configuration has reported.</summary>
public sealed class AdTestPageAds : AdTestPage
{
    public required Button showInterstitialButton;
    public required Button showRewardedButton;
    public required Button showBannerButton;
    public required Button hideBannerButton;
    public required Button showMrecButton;
    public required Button hideMrecButton;
    public required Button appReviewButton;
    public required Image interCooldownImage;
    public required Label timerTxt;

    public void Init()
    {
        showInterstitialButton.onClick += () => ZarvaneSdk.ShowInterstitial("");
        showRewardedButton.onClick += () => ZarvaneSdk.ShowRewarded("debug_rewarded");
        showBannerButton.onClick += () => ZarvaneSdk.ShowBanner(force: false);
        hideBannerButton.onClick += ZarvaneSdk.HideBanner;
        showMrecButton.onClick += () => ZarvaneSdk.ShowMrec(force: false);
        hideMrecButton.onClick += ZarvaneSdk.HideMrec;
        appReviewButton.onClick += () => ZarvaneSdk.ZarvaneAppRating?.ShowAppReview();
        interCooldownImage.FillAmount = 0f;
    }

    protected override void OnCreate() => ZarvaneSdk.OnRemoteConfigFetched.Subscribe(OnRemoteConfigFetched, 0);

    protected override void OnDestroy() => ZarvaneSdk.OnRemoteConfigFetched.Unsubscribe(OnRemoteConfigFetched);

    protected override void OnUpdate()
    {
        if (!ZarvaneSdk.IsInitialized || ZarvaneSdk.RemoteConfigData is null)
            return;

        var left = ZarvaneSdk.GetTimeBeforeNextInterstitial();
        interCooldownImage.FillAmount = 1f - ZarvaneSdk.GetTimeBeforeNextInterstitialRatio01();
        timerTxt.Text = left > 0f ? left.ToString("F1", CultureInfo.InvariantCulture) : "Ready!";
    }

    private void OnRemoteConfigFetched(LastFetchStatus status)
    {
        Log.Info(status == LastFetchStatus.Success ? "Remote config fetched" : "Remote config fetch failed");
        Init();
    }
}
