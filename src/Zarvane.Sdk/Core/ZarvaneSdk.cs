using Zarvane.Sdk.Analytics;
using Zarvane.Sdk.Attribution;
using Zarvane.Sdk.Debugging;
using Zarvane.Sdk.Providers;
using Zarvane.Sdk.Rating;
using Zarvane.Sdk.RemoteConfig;
using Zarvane.Sdk.Saving;
using Zarvane.Sdk.Updates;

namespace Zarvane.Sdk.Core;

/// <summary>
/// The SDK's one scene object, kept for the whole run, and the static door to its services.
/// A service is null until the start-up chain has reached it.
/// </summary>
public sealed partial class ZarvaneSdk : Behaviour
{
    public required Func<ZarvaneUpdateInfoWindow> forceUpdateInfoWindowPrefab;
    public ZarvaneDebuggerManager? debugger;
    public string companyName = "";
    public string bundleIdentifier = "";

    private DataManagerImpl _dataManager = null!;
    private ZarvaneAppRating? _appRating;
    private ZarvaneFirebase? _firebase;
    private ZarvaneAdjust? _adjust;
    private ZarvaneMonetizationEvent? _monetizationEvent;
    private ZarvaneFirebaseRemoteConfig? _remoteConfig;
    private ZarvaneCrashlytics? _crashlytics;
    private bool _isInitialized;

    /// <summary>Raised at creation when the settings ask for the game's options panel.</summary>
    public event Action? onStartDebugConsole;

    public static ZarvaneSdk? Instance => Shared.Instance;

    /// <summary>Raised when the services have started, which is before the remote configuration reports.</summary>
    public static ZarvaneAction OnInitialized => Shared.OnInitialized;

    public static ZarvaneAction OnFirstSessionAdCooldownEnded => Shared.OnFirstSessionAdCooldownEnded;

    /// <summary>The end of the start-up chain: raised once, or never when a provider stays silent.</summary>
    public static ZarvaneAction<LastFetchStatus> OnRemoteConfigFetched => Shared.OnRemoteConfigFetched;

    public static bool IsInitialized => Instance is { _isInitialized: true };

    public static RemoteConfigData? RemoteConfigData => ZarvaneFirebaseRemoteConfig?.ConfigData;

    public static ZarvaneAppRating? ZarvaneAppRating => Instance?._appRating;

    public static ZarvaneFirebase? ZarvaneFirebase => Instance?._firebase;

    public static ZarvaneAdjust? ZarvaneAdjust => Instance?._adjust;

    public static ZarvaneMonetizationEvent? ZarvaneMonetizationEvent => Instance?._monetizationEvent;

    public static ZarvaneFirebaseRemoteConfig? ZarvaneFirebaseRemoteConfig => Instance?._remoteConfig;

    public static ZarvaneCrashlytics? ZarvaneCrashlytics => Instance?._crashlytics;

    /// <summary>False too while the SDK does not know yet.</summary>
    public static bool IsFirstLaunch => Instance?.ZarvanePlayerInfo is { _isFirstLaunch: true };

    public static bool IsAppVersionShown => Shared.ShowAppVersion;

    public required ZarvaneSdkData ZarvaneSdkData { get; init; }

    public required IReadOnlyList<ZarvaneSdkRemoteConfigDefault> ZarvaneSdkRemoteConfigDefault { get; init; }

    public ZarvanePlayerInfo? ZarvanePlayerInfo { get; private set; }

    private static SharedState Shared => EngineState.Get<SharedState>();

    private static ZarvaneSdk Required => Instance ?? throw new InvalidOperationException("No scene holds the SDK's object");

    public static void ShowAppVersion() => Shared.ShowAppVersion = true;

    public static void HideAppVersion() => Shared.ShowAppVersion = false;

    public static void CheckForAdjustLevelEvent()
    {
        if (RemoteConfigData?.LevelEventContainer is { LevelEvents.Count: > 0 } events)
            ZarvaneAdjust?.SetLevelEvents(events);
    }

    /// <summary>Sends the level's attribution event, if the remote configuration names one.</summary>
    public static void SendAdjustLevelEvent(int levelID)
    {
        if (RemoteConfigData?.LevelEventContainer.LevelEvents.Find(entry => entry.LevelID == levelID) is { } levelEvent)
            SdkProviders.Current.Attribution.TrackEvent(new AttributionEvent(levelEvent.EventToken));
    }

    protected override void OnCreate()
    {
        if (Instance is not null)
        {
            Object.Destroy();
            return;
        }

        Shared.Instance = this;
        Stage.Keep(Object);
        if (ZarvaneSdkData.ENABLE_SR_DEBUGGER)
            onStartDebugConsole?.Invoke();

        _dataManager = new DataManagerImpl("zar_vane_sdk_saved_data", "");
        OnFirstSessionAdCooldownEnded.Subscribe(() => Log.Info("First session ad cooldown ended"), 0);
        OnInitialized.Subscribe(() => Log.Info("Initialized ZvSDK"), 0);
        _appRating = new ZarvaneAppRating(this);
        if (!ZarvaneSdkData.INITIALYZE_MANUALLY)
            Initialize(fromAutoInit: true);
    }

    private sealed class SharedState
    {
        public readonly ZarvaneAction OnInitialized = new();
        public readonly ZarvaneAction OnFirstSessionAdCooldownEnded = new();
        public readonly ZarvaneAction<LastFetchStatus> OnRemoteConfigFetched = new();
        public ZarvaneSdk? Instance;
        public bool ShowAppVersion;
    }
}
