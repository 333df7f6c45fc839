/*
 * Contract of an ad mediation service: a caller subscribes to Initialized, calls Initialize and
 * works through one object per ad format.
 */
namespace Zarvane.Sdk.Providers;

public sealed record MediationStart(bool IsSuccessful, bool IsTestMode);

/// <summary>The service that chooses, loads and shows ads.</summary>
public interface IAdMediation
{
    event Action<MediationStart>? Initialized;

    string Version { get; }

    bool IsTablet { get; }

    bool VerboseLogging { get; set; }

    string? UserId { get; set; }

    IFullScreenAds Interstitial { get; }

    IFullScreenAds Rewarded { get; }

    IFullScreenAds RewardedInterstitial { get; }

    IAdViews Banner { get; }

    IAdViews Mrec { get; }

    /// <summary>
    /// Returns nothing; the outcome comes through Initialized.
    /// </summary>
    void Initialize();

    void ShowDebugger();
}
