/*
 * Drives a test page for ads and the review prompt. The page subscribes to the remote
 * configuration's report on creation, and that report calls Init, which connects the buttons to
 * ZarvaneSdk. Meanwhile OnUpdate shows the interstitial cooldown as a filling image and a
 * countdown.
 */
using System.Globalization;
using Zarvane.Engine.Text;
using Zarvane.Engine.Ui;
using Zarvane.Sdk.Core;
using Zarvane.Sdk.Providers;

namespace Zarvane.Sdk.AdTest;

/// <summary>A button for every ad format and the review. They work once the remote configuration has reported.</summary>
public sealed class AdTestPageAds : AdTestPage
{
    public required Button _showInterstitialButton;
    public required Button _showRewardedButton;
    public required Button _showBannerButton;
    public required Button _hideBannerButton;
    public required Button _showMrecButton;
    public required Button _hideMrecButton;
    public required Button _appReviewButton;

    /// <summary>The scene wires this one: it does not wait for the remote configuration.</summary>
    public required Button _notifPermissionButton;

    public required Image _interCooldownImage;
    public required Label _timerTxt;

    public void Init()
    {
        _showInterstitialButton.onClick += () => ZarvaneSdk.ShowInterstitial("");
        _showRewardedButton.onClick += () => ZarvaneSdk.ShowRewarded("debug_rewarded");
        _showBannerButton.onClick += () => ZarvaneSdk.ShowBanner(force: false);
        _hideBannerButton.onClick += ZarvaneSdk.HideBanner;
        _showMrecButton.onClick += () => ZarvaneSdk.ShowMrec(force: false);
        _hideMrecButton.onClick += ZarvaneSdk.HideMrec;
        // The rating service may be absent, in which case a click does nothing.
        _appReviewButton.onClick += () => ZarvaneSdk.ZarvaneAppRating?.ShowAppReview();
        _interCooldownImage.FillAmount = 0f;
    }

    protected override void OnCreate() => ZarvaneSdk.OnRemoteConfigFetched.Subscribe(OnRemoteConfigFetched, 0);

    protected override void OnDestroy() => ZarvaneSdk.OnRemoteConfigFetched.Unsubscribe(OnRemoteConfigFetched);

    protected override void OnUpdate()
    {
        // Leaves image and label untouched until the SDK is initialized and has configuration
        // data.
        if (!ZarvaneSdk.IsInitialized || ZarvaneSdk.RemoteConfigData is null)
            return;

        var left = ZarvaneSdk.GetTimeBeforeNextInterstitial();
        // Inverts the remaining share, so the image fills up as the wait runs out: 0.25 left gives
        // 0.75.
        _interCooldownImage.FillAmount = 1f - ZarvaneSdk.GetTimeBeforeNextInterstitialRatio01();
        // One decimal, with a point in every locale: 12.34 shows as 12.3. The text turns to Ready!
        // only at zero or below.
        _timerTxt.Text = left > 0f ? left.ToString("F1", CultureInfo.InvariantCulture) : "Ready!";
    }

    private void OnRemoteConfigFetched(LastFetchStatus status)
    {
        Log.Info(status == LastFetchStatus.Success ? "Remote config fetched" : "Remote config fetch failed");
        // Runs whatever the status, so the buttons work after a failed fetch too.
        Init();
    }
}
