/*
 * Simulates an ad mediation service inside the process, with one object per ad format that lives
 * as long as the mediation. Initialize waits for StartReply and reports the outcome through
 * Initialized. No format checks for that start, so loads are answered before it too.
 */
using Zarvane.Sdk.Providers;

namespace Zarvane.Sdk.Local;

/// <summary>Fills every ad slot with a plain card that pays nothing.</summary>
public sealed class LocalAdMediation : IAdMediation
{
    public event Action<MediationStart>? Initialized;

    public Reply StartReply { get; set; }

    public string Version => "local";

    public bool IsTablet { get; set; }

    public bool VerboseLogging { get; set; }

    public string? UserId { get; set; }

    public LocalFullScreenAds Interstitial { get; } = new("Interstitial", seconds: 3, isRewarded: false);

    public LocalFullScreenAds Rewarded { get; } = new("Rewarded", seconds: 5, isRewarded: true);

    public LocalFullScreenAds RewardedInterstitial { get; } = new("RewardedInterstitial", seconds: 5, isRewarded: true);

    // 320 x 50 and 300 x 250 points, at three pixels a point.
    public LocalAdViews Banner { get; } = new("Banner", new Vector2(960, 150));

    public LocalAdViews Mrec { get; } = new("Mrec", new Vector2(900, 750));

    /// <summary>
    /// The explicit properties return the same objects as the public ones, whose concrete types
    /// also expose the reply settings.
    /// </summary>
    IFullScreenAds IAdMediation.Interstitial => Interstitial;

    IFullScreenAds IAdMediation.Rewarded => Rewarded;

    IFullScreenAds IAdMediation.RewardedInterstitial => RewardedInterstitial;

    IAdViews IAdMediation.Banner => Banner;

    IAdViews IAdMediation.Mrec => Mrec;

    /// <summary>
    /// Raised for a failed start as well, with the success flag false.
    /// </summary>
    public void Initialize() => StartReply.Then(success => Initialized?.Invoke(new MediationStart(success, IsTestMode: true)));

    /// <summary>
    /// Each format prints through its ToString: the name and the parameter keys, without values.
    /// </summary>
    public void ShowDebugger() => Log.Info($"Local mediation for user {UserId}: {Interstitial}; {Rewarded}; {Banner}; {Mrec}");
}
