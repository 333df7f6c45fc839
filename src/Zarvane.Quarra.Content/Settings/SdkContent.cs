using Zarvane.Sdk.Content;
using Zarvane.Sdk.Core;
using Zarvane.Sdk.Providers;
using Zarvane.Sdk.RemoteConfig;

namespace Zarvane.Quarra.Content.Settings;

/// <summary>How Quarra sets up the SDK.</summary>
public static class SdkContent
{
    /// <summary>The SDK's object, for the boot scene. It keeps itself for the whole run.</summary>
    /// <param name="startDebugConsole">Called only when the program was started with cheats.</param>
    public static SceneObject Root(Action startDebugConsole)
    {
        var sdk = Build(Data(), Defaults());
        sdk.onStartDebugConsole += startDebugConsole;
        return sdk.Object;
    }

    /// <summary>With every format on and a short cooldown, and starting by itself: for the ad test scene.</summary>
    public static SceneObject TestRoot()
    {
        var data = Data();
        data.INITIALYZE_MANUALLY = false;
        return Build(data, Defaults(showsAds: true, capping: 10, firstAdDelay: 0)).Object;
    }

    private static ZarvaneSdk Build(ZarvaneSdkData data, ZarvaneSdkRemoteConfigDefault defaults) =>
        SdkTemplates.Sdk(data, defaults, "Zarvane", "com.zarvane.quarra");

    private static ZarvaneSdkData Data() => new()
    {
        ZAR_VANE_COMPANY = ZarvaneBU.TOVRA_GAMES,
        ADJUST_TOKEN = "quarra",
        ADJUST_ENVIRONMENT = Platform.IsDebug ? AttributionEnvironment.Sandbox : AttributionEnvironment.Production,
        ANDROID_BANNER_AD_UNIT_ID = "quarra-banner",
        ANDROID_REWARDED_AD_UNIT_ID = "quarra-rewarded",
        ANDROID_INTERSTITIAL_AD_UNIT_ID = "quarra-interstitial",
        ANDROID_MREC_AD_UNIT_ID = "quarra-mrec",
        ANDROID_AMAZON_APP_ID = "quarra",
        AMAZON_ANDROID_BANNER_AD_UNIT_ID = "bid-banner",
        AMAZON_ANDROID_REWARDED_AD_UNIT_ID = "bid-rewarded",
        AMAZON_ANDROID_INTERSTITIAL_AD_UNIT_ID = "bid-interstitial",
        AMAZON_ANDROID_MREC_AD_UNIT_ID = "bid-mrec",
        AMAZON_TEST_MODE_ENABLED = Platform.IsDebug,
        BANNER_BACKGROUND_COLOR = Color.Hex(0x140C38),
        SHOW_ZARVANE_DEBUGGER = Platform.IsDebug,
        ENABLE_SR_DEBUGGER = Platform.IsDebug,
        INITIALYZE_MANUALLY = true,
    };

    // As shipped, the only ad is the one that the player asks for.
    private static ZarvaneSdkRemoteConfigDefault Defaults(bool showsAds = false, float capping = 90, float firstAdDelay = 300) =>
        new(new RemoteConfigDataList
        {
            BoolParameters =
            [
                new(RemoteConfigKeys.ShowInterstitial, showsAds),
                new(RemoteConfigKeys.InterstitialFirstSession, showsAds),
                new(RemoteConfigKeys.ShowBanner, showsAds),
                new(RemoteConfigKeys.BannerFirstSession, showsAds),
                new(RemoteConfigKeys.MrecOn, showsAds),
                new(RemoteConfigKeys.MrecOnFirstSession, showsAds),
            ],
            FloatParameters = [new(RemoteConfigKeys.Capping, capping), new(RemoteConfigKeys.AdDelayFirstSession, firstAdDelay)],
            StringParameters = [new(RemoteConfigKeys.ForceUpdateInfo, "")],
        });
}
