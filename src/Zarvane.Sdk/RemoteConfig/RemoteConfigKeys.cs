namespace Zarvane.Sdk.RemoteConfig;

/// <summary>The keys that the SDK itself reads. The game's defaults must declare all but the level events.</summary>
public static class RemoteConfigKeys
{
    public const string ShowBanner = "show_banner";
    public const string BannerFirstSession = "banner_first_session";
    public const string ShowInterstitial = "show_interstitial";
    public const string InterstitialFirstSession = "interstitial_first_session";
    public const string MrecOn = "mrecOn";
    public const string MrecOnFirstSession = "mrecOnFirstSession";
    public const string AdDelayFirstSession = "ad_delay_first_session";
    public const string Capping = "capping";
    public const string ForceUpdateInfo = "force_update_info";
    public const string AdjustLevelEvent = "adjust_level_event";
    public const string LevelEvents = "level_events";
}
