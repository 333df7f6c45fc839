using Zarvane.Sdk.Providers;

namespace Zarvane.Sdk.Core;

/// <summary>The SDK's settings. An empty ad unit id turns its format off; an empty partner id, the pre-bid.</summary>
/// <remarks>A desktop build reads the Android ids.</remarks>
public sealed class ZarvaneSdkData
{
    public ZarvaneBU ZAR_VANE_COMPANY;
    public string ADJUST_TOKEN = "";

    public string ANDROID_BANNER_AD_UNIT_ID = "";
    public string ANDROID_REWARDED_AD_UNIT_ID = "";
    public string ANDROID_INTERSTITIAL_AD_UNIT_ID = "";
    public string ANDROID_MREC_AD_UNIT_ID = "";

    public string IOS_BANNER_AD_UNIT_ID = "";
    public string IOS_REWARDED_AD_UNIT_ID = "";
    public string IOS_INTERSTITIAL_AD_UNIT_ID = "";
    public string IOS_MREC_AD_UNIT_ID = "";

    public string IOS_AMAZON_APP_ID = "";
    public string ANDROID_AMAZON_APP_ID = "";

    public string AMAZON_ANDROID_BANNER_AD_UNIT_ID = "";
    public string AMAZON_ANDROID_REWARDED_AD_UNIT_ID = "";
    public string AMAZON_ANDROID_INTERSTITIAL_AD_UNIT_ID = "";
    public string AMAZON_ANDROID_MREC_AD_UNIT_ID = "";

    public string AMAZON_IOS_BANNER_AD_UNIT_ID = "";
    public string AMAZON_IOS_REWARDED_AD_UNIT_ID = "";
    public string AMAZON_IOS_INTERSTITIAL_AD_UNIT_ID = "";
    public string AMAZON_IOS_MREC_AD_UNIT_ID = "";

    public string IOS_ADMOB_ID = "";
    public string ANDROID_ADMOB_ID = "";

    public AdViewPosition BANNER_POSITION = AdViewPosition.BottomCenter;
    public Color BANNER_BACKGROUND_COLOR;
    public AdViewPosition MREC_POSITION = AdViewPosition.Centered;
    public AttributionEnvironment ADJUST_ENVIRONMENT;

    /// <summary>Builds the SDK's console and its touch trigger once the remote configuration has reported.</summary>
    public bool SHOW_ZARVANE_DEBUGGER;

    /// <summary>Starts the game's own options panel together with the SDK's object.</summary>
    public bool ENABLE_SR_DEBUGGER;

    /// <summary>The SDK waits for <see cref="ZarvaneSdk.Initialize"/> instead of starting by itself.</summary>
    public bool INITIALYZE_MANUALLY;

    /// <summary>Skips the update check after the fetch, and with it the hand-over of the level events.</summary>
    public bool CHECK_FOR_UPDATE_MANUALLY;

    public bool DISABLE_ADAPTIVE_BANNER;
    public bool AMAZON_TEST_MODE_ENABLED;

    /// <summary>For build tooling: the unit's mediation key, from the variable <c>{unit}_MEDIATION_KEY</c>.</summary>
    public static string GetApplovinKey(ZarvaneBU bu) =>
        BuildVariable(bu, "MEDIATION_KEY") ?? throw new InvalidOperationException("No Applovin Key for this BU");

    /// <summary>For build tooling: the unit's privacy policy, on the domain in the variable <c>{unit}_DOMAIN</c>.</summary>
    public static string GetPrivacyUrl(ZarvaneBU bu) => BuildVariable(bu, "DOMAIN") is { } domain
        ? $"https://{domain}/privacy.php"
        : throw new InvalidOperationException("No Privacy Url for this BU");

    private static string? BuildVariable(ZarvaneBU bu, string name) => bu == ZarvaneBU.NONE
        ? throw new InvalidOperationException("Please select a BU in the ZarvaneSdkData")
        : Environment.GetEnvironmentVariable($"{bu}_{name}");
}
