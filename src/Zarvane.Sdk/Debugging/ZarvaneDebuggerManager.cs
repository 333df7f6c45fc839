/*
 * Builds and shows the SDK's console window. OnCreate claims the one slot in the engine state, and
 * SetupDebugger then fills the scroll area with groups of rows read from the SDK and its
 * providers. Opening the window hides a live banner, and closing it brings back one that was
 * showing.
 */
using Zarvane.Engine.Ui;
using Zarvane.Sdk.Ads;
using Zarvane.Sdk.Core;
using Zarvane.Sdk.Providers;
using Zarvane.Sdk.Windows;

namespace Zarvane.Sdk.Debugging;

/// <summary>The SDK's console: which of its parts were found and started. Its rows are a snapshot, taken once.</summary>
public sealed class ZarvaneDebuggerManager : WindowImpl
{
    public required Func<ZarvaneDebuggerBloc> _blocPrefab;
    public required UiRect _scrollParent;

    private bool _bannerStatusOnOpen;

    /// <summary>
    /// Null until a console object has been created, so callers must allow for that.
    /// </summary>
    public static ZarvaneDebuggerManager? Instance => EngineState.Get<Slot>().Instance;

    /// <summary>
    /// Set this and the three statuses below before SetupDebugger runs: the rows copy the text, so
    /// a later value does not reach the screen.
    /// </summary>
    public string AmazonInterInitStatus { get; internal set; } = PreBid.NotInitialized;

    public string AmazonRewardedInitStatus { get; internal set; } = PreBid.NotInitialized;

    public string AmazonMrecInitStatus { get; internal set; } = PreBid.NotInitialized;

    public string AmazonBannerInitStatus { get; internal set; } = PreBid.NotInitialized;

    public static void OpenMaxMediationDebuggger() => SdkProviders.Current.Mediation.ShowDebugger();

    /// <summary>Call once, after <see cref="WindowImpl.Init"/>.</summary>
    public void SetupDebugger()
    {
        // This group gets neither Setup nor rows, so it keeps the title its prefab came with.
        _scrollParent.Object.Spawn(_blocPrefab());
        AddOptions();
        AddAppInfo();
        AddBloc("SDK Version",
            ("ZarvaneSdk Version", ZarvaneSdkVersion.Version),
            ("Applovin SDK Version", SdkProviders.Current.Mediation.Version),
            ("Amazon SDK Version", "1.9.1"));
        // The groups above can be built without the SDK's object. If it is missing, one row says
        // so and the groups about its services are left out.
        if (ZarvaneSdk.Instance is null)
        {
            AddBloc("ZarvaneSdk", ("ZarvaneObject", "Null"));
            return;
        }

        AddParts();
        AddBloc("Amazon",
            ("Amazon Banner Init Status", AmazonBannerInitStatus),
            ("Amazon Inter Init Status", AmazonInterInitStatus),
            ("Amazon Rewarded Init Status", AmazonRewardedInitStatus),
            ("Amazon Mrec Init Status", AmazonMrecInitStatus));
        AddBloc("Firebase", ("FirebaseUserId", ZarvaneSdk.ZarvaneFirebase?.FirebaseUserId ?? ""));
        AddBloc("Firebase Remote Config", ("Remote Config Fetch Status", Describe(SdkProviders.Current.RemoteConfig.Info)));
        AddBloc("");
        // Must come after the last group, so that the layout takes in all the rows just spawned.
        _scrollParent.LayOutNow();
    }

    protected override void OnCreate()
    {
        // The first console wins. A later one destroys itself and leaves the slot alone, so
        // Instance keeps pointing to the console that was set up.
        if (Instance is null)
            EngineState.Get<Slot>().Instance = this;
        else
            Object.Destroy();
    }

    protected override void OpenInternal(bool isInteractable)
    {
        WindowOpened(isInteractable);
        _scrollParent.LayOutNow();
        if (ZarvaneSdk.IsInitialized && ZarvaneSdk.ZarvaneBanner is { IsDestroyed: false } banner)
        {
            // Read before HideBanner, because afterwards the banner's earlier state could no
            // longer be told.
            _bannerStatusOnOpen = banner.IsBannerShown;
            ZarvaneSdk.HideBanner();
        }
    }

    protected override void CloseInternal()
    {
        WindowClosed();
        // A banner that was already hidden when the console opened stays hidden.
        if (_bannerStatusOnOpen)
            ZarvaneSdk.ShowBanner(force: false);
    }

    /// <summary>
    /// Tells only whether the service object exists, not whether it works: a created service whose
    /// start failed still reads as found.
    /// </summary>
    private static string Presence(object? part) => part is null ? "<color=red>Null</color>" : "Found";

    /// <summary>
    /// Any status but success, including a fetch that has not finished, is shown in red with the
    /// failure reason on a second line.
    /// </summary>
    private static string Describe(FetchInfo fetch) => fetch.LastFetchStatus == LastFetchStatus.Success
        ? fetch.LastFetchStatus.ToString()
        : $"<color=red>{fetch.LastFetchStatus}\n{fetch.FailureReason}</color>";

    /// <summary>
    /// Spawns the group under the scroll area and fills it in the order given. The rows may be left
    /// out, and the group is returned so that AddOptions can append its toggles.
    /// </summary>
    private ZarvaneDebuggerBloc AddBloc(string title, params (string Title, string Info)[] rows)
    {
        var bloc = _scrollParent.Object.Spawn(_blocPrefab());
        bloc.Setup(title);
        foreach (var row in rows)
            bloc.AddSlotInfo(row.Title, row.Info);
        return bloc;
    }

    private void AddOptions()
    {
        // Looked up once, while the console is being built. If the stage has no tracker then, its
        // toggle still appears but does nothing.
        var adDebugTracker = Stage.Find<AdDebugTracker>();
        var options = AddBloc("Setting Options");
        // Both toggles start off and AddToggleInfo calls back at once, so building the console
        // also switches both overlays off.
        options.AddToggleInfo("Toggle App Version", ToggleAppVersion, defaultValue: false);
        options.AddToggleInfo("Toggle Ad Internal Info", isOn => adDebugTracker?.ToggleDebug(isOn), defaultValue: false);

        static void ToggleAppVersion(bool isOn)
        {
            if (isOn)
                ZarvaneSdk.ShowAppVersion();
            else
                ZarvaneSdk.HideAppVersion();
        }
    }

    private void AddAppInfo()
    {
        var device = SdkProviders.Current.Device;
        AddBloc("App Info",
            ("App Version", Platform.Version),
            ("Bundle Identifier", ZarvaneSdk.Instance?.bundleIdentifier ?? ""),
            ("Platform", device.PlatformName),
            ("Engine Version", $"{Platform.Version} on .NET {Environment.Version}"),
            ("Device Model", device.Model),
            ("Operating System", device.OperatingSystem));
    }

    /// <summary>
    /// Called only when the SDK's object exists, hence the fixed first row. "Failed" means not
    /// initialized at this moment, which is also what a start still under way shows.
    /// </summary>
    private void AddParts() => AddBloc("ZarvaneSdk",
        ("ZarvaneObject", "Found"),
        ("Initialization Status", ZarvaneSdk.IsInitialized ? "Success" : "Failed"),
        ("ZarvaneAdjust", Presence(ZarvaneSdk.ZarvaneAdjust)),
        ("ZarvaneFirebase", Presence(ZarvaneSdk.ZarvaneFirebase)),
        ("ZarvaneFirebaseRemoteConfig", Presence(ZarvaneSdk.ZarvaneFirebaseRemoteConfig)),
        ("ZarvaneCrashlytics", Presence(ZarvaneSdk.ZarvaneCrashlytics)),
        ("ZarvaneBanner", Presence(ZarvaneSdk.ZarvaneBanner)),
        ("ZarvaneMrec", Presence(ZarvaneSdk.ZarvaneMrec)),
        ("ZarvaneInterstitial", Presence(ZarvaneSdk.ZarvaneInterstitial)),
        ("ZarvaneRewarded", Presence(ZarvaneSdk.ZarvaneRewarded)),
        ("ZarvaneMonetizationEvent", Presence(ZarvaneSdk.ZarvaneMonetizationEvent)));

    /// <summary>
    /// Private, so only this class can ask the engine state for the slot and change the current
    /// console.
    /// </summary>
    private sealed class Slot
    {
        public ZarvaneDebuggerManager? Instance { get; set; }
    }
}
