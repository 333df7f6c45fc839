/*
 * Brings the declared parameters up to date with the remote service and announces the outcome.
 * Init applies the settings, then InitializeAfterSetup copies the declared lists, builds
 * ConfigData from them, hands the defaults to the service and reads the values already active.
 * Only then does it fetch, activate and read again, updating the same parameter objects.
 * OnRemoteConfigFetched is invoked last, with the status of the fetch. If the settings fail or
 * there is no SDK instance, Init stops early: ConfigData stays null and the event is not raised.
 */
using Zarvane.Sdk.Attribution;
using Zarvane.Sdk.Core;
using Zarvane.Sdk.Providers;

namespace Zarvane.Sdk.RemoteConfig;

/// <summary>Reads the remote values once, at start-up: those of the last run first, then fresh ones. Then it reports.</summary>
public sealed class ZarvaneFirebaseRemoteConfig : Behaviour
{
    /// <summary>
    /// 43,200 seconds are 12 hours; the timeout below is 10 seconds.
    /// </summary>
    private readonly int _cacheExpirationInSecond = 43_200;
    private readonly ulong _timeOutInMilliSecond = 10_000;

    /// <summary>Null until the defaults have been merged.</summary>
    public RemoteConfigData? ConfigData { get; private set; }

    public IRemoteConfig FirebaseRemoteConfig => SdkProviders.Current.RemoteConfig;

    public void Init() => StartRoutine(async _ =>
    {
        var settings = FirebaseRemoteConfig.SetSettings(TimeSpan.FromMilliseconds(_timeOutInMilliSecond), TimeSpan.Zero);
        if (!await settings.Succeeds())
        {
            Log.Warning($"The remote configuration could not be set up ({Why(settings)}): the game goes on with its defaults.");
            return;
        }
        if (ZarvaneSdk.Instance is not { } sdk)
            return;

        Log.Info("Setting up remote config... success");
        await InitializeAfterSetup(sdk);
    });

    private async Task InitializeAfterSetup(ZarvaneSdk sdk)
    {
        var lists = new List<RemoteConfigDataList>();
        foreach (var declared in sdk.ZarvaneSdkRemoteConfigDefault)
        {
            lists.Add(declared.FethAllParameters());
            Log.Info("Added Remote Config Data List");
        }

        // ToDictionary throws on a repeated key, even when the two parameters differ in type or
        // come from different lists. The values are boxed here, before any remote text can change
        // them.
        var defaults = lists.SelectMany(list => list.All()).ToDictionary(entry => entry.Key, entry => entry.BoxedValue);
        Log.Info("Constructing Remote Config Data...");
        // Set before the first await of this method, so other code can read the declared defaults
        // while the service is still working.
        var config = ConfigData = new RemoteConfigData(lists);
        // The result is ignored: a failure here does not stop the reading and fetching below.
        await FirebaseRemoteConfig.SetDefaults(defaults).Succeeds();

        Log.Info("Fetching Default local data...");
        // The company name, compared without regard to case, picks the key that holds the level
        // events for this first read.
        var isTovra = sdk.companyName.Contains("tovragames", StringComparison.OrdinalIgnoreCase);
        ReadValues(config, isTovra ? RemoteConfigKeys.AdjustLevelEvent : RemoteConfigKeys.LevelEvents);

        Log.Info("Fetching Remote data...");
        // Invoked after a failed fetch as well, so listeners must look at the status they are
        // given.
        ZarvaneSdk.OnRemoteConfigFetched.Invoke(await FetchDataAsync(config));
    }

    private async Task<LastFetchStatus> FetchDataAsync(RemoteConfigData config)
    {
        Log.Info("Fetching data...");
        var fetch = FirebaseRemoteConfig.Fetch(TimeSpan.FromSeconds(_cacheExpirationInSecond));
        if (!await fetch.Succeeds())
        {
            ReportFailedFetch(Why(fetch));
            return LastFetchStatus.Failure;
        }

        // FetchComplete runs up to its first unfinished await before the next line logs, so its
        // own first messages come earlier in the log.
        var completion = FetchComplete(config);
        Log.Info("Fetch completed successfully!");
        return await completion;
    }

    /// <summary>What went wrong with a task that did not succeed, in words.</summary>
    private static string Why(Task failed) => failed.Exception?.InnerException switch
    {
        ProviderException provider => provider.Message,
        null => "no answer",
        var failure => $"{failure.GetType().Name}: {failure.Message}",
    };

    /// <summary>Offline, a failed fetch is what the player asked for; otherwise one line says what went wrong.</summary>
    private static void ReportFailedFetch(string why)
    {
        if (Platform.IsOffline)
            Log.Info($"Offline: the remote configuration was not fetched ({why}), and keeps the values it had.");
        else
            Log.Warning($"Fetch encountered an exception. The remote configuration could not be fetched ({why}): the game goes on with the values it had.");
    }

    private async Task<LastFetchStatus> FetchComplete(RemoteConfigData config)
    {
        // A fetch task that succeeded is not enough: the service's own status must say Success
        // too, or nothing is activated and the values stay as they were.
        var status = FirebaseRemoteConfig.Info.LastFetchStatus;
        if (status != LastFetchStatus.Success)
        {
            Log.Warning($"{nameof(FetchComplete)} was unsuccessful\n{nameof(LastFetchStatus)}: {status}");
            return status;
        }

        Log.Info($"Fetch Complete with status -> {status}");
        var activation = FirebaseRemoteConfig.Activate();
        activation.LogExceptionIfFaulted();
        // Fetched values count only after activation, so this must come before ReadValues. A
        // failed activation does not end the method; the values that are active then are read
        // again.
        await activation.Succeeds();

        ReadValues(config, RemoteConfigKeys.AdjustLevelEvent);
        Log.Info("Fetching Remote data...");
        config.PrintRemoteConfigData();
        return status;
    }

    private void ReadValues(RemoteConfigData config, string levelEventsKey)
    {
        // A key without a remote value or default gives the empty text, which Update skips, so the
        // parameter keeps its value.
        foreach (var parameter in config.Parameters.All())
            parameter.Update(FirebaseRemoteConfig.GetValue(parameter.Key));

        Log.Info($"Adjust Level Param => {levelEventsKey}");
        var text = FirebaseRemoteConfig.GetValue(levelEventsKey);
        Log.Info($"Level Events: {text}");
        // An empty text, or one that parses to null, keeps the container from the earlier read.
        if (text.Length > 0 && ZarvaneAdjustLevelEventContainer.Parse(text) is { } events)
            config.LevelEventContainer = events;
    }
}
