/*
 * Runs start-up as a chain of reports, where one step starts a provider and its answer calls the
 * next. Initialize goes to InitializeTovraPlugin, directly or by way of the preferences migration;
 * the mediation's report leads to MediationOnInitialized, and Firebase's to FirebaseInitialized,
 * which does the remaining steps in one go and raises OnInitialized. RemoteConfigFetched hangs on
 * an event of its own, so OnInitialized does not wait for the configuration. The steps share the
 * provider fields of the class, which are null until their step has run.
 */
using System.Globalization;
using Zarvane.Engine.Storage;
using Zarvane.Sdk.Analytics;
using Zarvane.Sdk.Attribution;
using Zarvane.Sdk.Debugging;
using Zarvane.Sdk.Migration;
using Zarvane.Sdk.Providers;
using Zarvane.Sdk.RemoteConfig;

namespace Zarvane.Sdk.Core;

// The start-up chain, in the order it runs. Each step waits for a provider's report, and none has a time limit:
// header bidding, old preferences, mediation, analytics, attribution, the session, remote configuration and ads.
public sealed partial class ZarvaneSdk
{
    /// <summary>
    /// A subscription order. Lower orders run first, so a callback at 20 comes after the SDK's own
    /// at 0 and after those a game subscribes in between.
    /// </summary>
    private const int AfterTheGame = 20;

    public static void Initialize(bool fromAutoInit)
    {
        var sdk = Required;
        // A call by hand is accepted only when the settings ask for manual start. The automatic
        // call is not checked here.
        if (!fromAutoInit && !sdk.ZarvaneSdkData.INITIALYZE_MANUALLY)
        {
            throw new InvalidOperationException("The SDK initialization has been called but the plugin is set to initialize "
                + "automatically, please check InitializeManually in the ZarvaneSdkData");
        }

        Log.Info("Starting ZarvaneSdk initialization");
        sdk._isInitialized = false;
        // Subscribed before any provider starts, so that no report of a fetch can be missed.
        OnRemoteConfigFetched.Subscribe(sdk.RemoteConfigFetched, 0);
        OnRemoteConfigFetched.Subscribe(_ => sdk.StartFirstSessionAdDelay(), AfterTheGame);
        sdk.InitializeAmazon();

        // Has to come before BeginSession reads the value, since it turns old seconds into
        // milliseconds.
        SessionPreferences.UpgradeInstallTime();
        // A stored install time shows that this SDK has run here before. BeginSession writes it,
        // so the migration is for starts on which it is still missing.
        if (Preferences.Has(SessionPreferences.InstallTime))
        {
            sdk.InitializeTovraPlugin();
            Log.Info("No need to migrate shared prefs, initializing tovra plugin directly");
        }
        else
        {
            sdk.MigrateSharedPreferences();
        }
    }

    /// <summary>The UTC date of a Unix time, as yyyyMMdd.</summary>
    public static string MillisecondsToDateString(long milliseconds)
    {
        // Throws for a time outside the years 1 to 9999, and ReadInstallTime keeps to that range.
        // For example, 86400000 gives "19700102".
        Log.Info($"Milliseconds => {milliseconds}");
        return DateTimeOffset.FromUnixTimeMilliseconds(milliseconds).ToString("yyyyMMdd", CultureInfo.InvariantCulture);
    }

    private void InitializeAmazon()
    {
        var providers = SdkProviders.Current;
        var appId = ZarvaneSdkData.ANDROID_AMAZON_APP_ID;
        var isTest = ZarvaneSdkData.AMAZON_TEST_MODE_ENABLED;

        Log.Info("Amazon Initializing SDK");
        // Set ahead of the check for the app ID, so the mediation's logging follows the test
        // setting even when Amazon is left out.
        providers.Mediation.VerboseLogging = isTest;
        if (appId.Length == 0)
        {
            Log.Info("Amazon App ID is empty, Amazon SDK won't be initialized");
            return;
        }

        // Runs before InitializeTovraPlugin, so header bidding has been given the mediation by the
        // time the mediation starts.
        providers.HeaderBidding.Initialize(appId);
        providers.HeaderBidding.Configure(testing: isTest, logging: isTest, providers.Mediation, useGeolocation: true);
    }

    private void MigrateSharedPreferences()
    {
        // A converter already in the scene is used again. Otherwise a new one is attached to the
        // SDK's own object.
        if (Stage.Find<SharedPreferencesConverter>() is not { } converter)
            Object.With(converter = new SharedPreferencesConverter());

        Log.Info("Initiating SharedPreferencesConverter");
        converter.Init();
        Log.Info("Starting converion of SharedPreferences");
        converter.ReadSharedPreferences();
    }

    /// <summary>
    /// Here the migration path joins the direct one. Until this is called, the mediation is not
    /// started.
    /// </summary>
    internal static void OnSharedPrefsMigrationComplete() => Required.InitializeTovraPlugin();

    private void InitializeTovraPlugin()
    {
        var mediation = SdkProviders.Current.Mediation;
        // Subscribed before Initialize, so that a report raised during that call is not lost.
        mediation.Initialized += MediationOnInitialized;
        mediation.Initialize();
        Log.Info("ZvSDK Start Initialization");
    }

    private void MediationOnInitialized(MediationStart start)
    {
        // The outcome is logged and nothing more: start-up goes on after a failed mediation start
        // too.
        Log.Info($"ZvSDK Mediation started (successful: {start.IsSuccessful}, test mode: {start.IsTestMode})");
        _firebase = new ZarvaneFirebase();
        // Must exist before InitFirebase. FirebaseInitialized calls it through ?. and would pass
        // over attribution without a word if it were still null.
        _adjust = new ZarvaneAdjust(this);
        _firebase.InitFirebase();
        _monetizationEvent = new ZarvaneMonetizationEvent();
    }

    internal void FirebaseInitialized()
    {
        // The user ID goes first, so that the attribution provider has its user_id parameter
        // before InitializeAdjust.
        SetUserID();
        _adjust?.InitializeAdjust();
        SetUserSession();
        InitFirebaseOthersProduct();
        // The ads load before OnInitialized is raised, so its subscribers already find the
        // formats. They also see _isInitialized as true, as it is set before the event.
        LoadAds();

        _isInitialized = true;
        OnInitialized.Invoke();
        Log.Info("<color=green>FirebaseInitialized, triggering OnInitialized event</color>");
    }

    private void SetUserID()
    {
        var providers = SdkProviders.Current;
        var userId = _firebase?.FirebaseUserId;
        Log.Info($"Setting user id => {userId}");
        providers.Mediation.UserId = userId;
        providers.Analytics.SetUserId(userId);
        providers.Attribution.AddGlobalCallbackParameter("user_id", userId);
    }

    private void SetUserSession()
    {
        Log.Info("Setting user session");
        // Each call counts a session, so this must run once per start.
        ZarvanePlayerInfo = SessionPreferences.BeginSession();
        SdkProviders.Current.Analytics.SetUserProperty("tovra_first_open_day", ZarvanePlayerInfo._firstOpenDay);
    }

    private void InitFirebaseOthersProduct()
    {
        _crashlytics = Stage.Find<ZarvaneCrashlytics>();
        // Crash reporting may be missing, the remote configuration may not. The exception leaves
        // FirebaseInitialized before the ads load and before OnInitialized.
        _remoteConfig = Stage.Find<ZarvaneFirebaseRemoteConfig>()
            ?? throw new InvalidOperationException("No scene holds the remote-configuration object");
        _remoteConfig.Init();
        Log.Info("Firebase Starting the initialization of Crashlytics");
    }

    private void RemoteConfigFetched(LastFetchStatus status)
    {
        // Runs whatever the status, so a failed fetch does not hold up the first-session delay or
        // the console.
        StartFirstSessionAdDelay();
        if (ZarvaneSdkData.SHOW_ZARVANE_DEBUGGER)
            BuildDebugger();

        if (status == LastFetchStatus.Success && !ZarvaneSdkData.CHECK_FOR_UPDATE_MANUALLY)
        {
            CheckForUpdate();
            CheckForAdjustLevelEvent();
        }
    }

    private void BuildDebugger()
    {
        // SdkTemplates creates the console under the same setting that leads here. An SDK object
        // put together in another way has to bring its own.
        var console = debugger ?? throw new InvalidOperationException("The SDK's object has no debug console to show");
        console.Init();
        console.SetupDebugger();
        // The trigger is attached last, when the console has been set up and has something to
        // show.
        Object.With(new ZarvaneDebuggerTrigger());
    }
}
