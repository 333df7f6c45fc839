using System.Globalization;
using Newtonsoft.Json.Linq;
using Zarvane.Sdk.Providers;

namespace Zarvane.Sdk.Local;

/// <summary>
/// Fetches from a file of the data folder: one JSON object of key to value. Without the file every value is its default.
/// Reading a file costs nothing, so no fetch is ever answered from a cache. Offline every fetch fails, and the values
/// activated before stay.
/// </summary>
public sealed class LocalRemoteConfig : IRemoteConfig
{
    public const string FileName = "remote-config.json";

    /// <summary>What was activated last, which counts in the next run until a fetch succeeds.</summary>
    private const string ActiveFileName = "remote-config.active.json";

    private IReadOnlyDictionary<string, object> _defaults = new Dictionary<string, object>();
    private TimeSpan _fetchTimeout = TimeSpan.MaxValue;
    private JObject? _fetched;

    public Reply SettingsReply { get; set; }

    /// <summary>A delay beyond the fetch timeout is a failure when that runs out.</summary>
    public Reply FetchReply { get; set; }

    public FetchInfo Info { get; private set; } = new(LastFetchStatus.Pending, FetchFailureReason.None, default);

    private JObject Active
    {
        get => field ??= DataFiles.TryRead(ActiveFileName) ?? [];
        set;
    }

    public Task SetSettings(TimeSpan fetchTimeout, TimeSpan minimumFetchInterval)
    {
        _fetchTimeout = fetchTimeout;
        return SettingsReply.Succeed();
    }

    public Task SetDefaults(IReadOnlyDictionary<string, object> defaults)
    {
        _defaults = defaults;
        return Wait.NextFrame();
    }

    public async Task Fetch(TimeSpan cacheExpiration)
    {
        var timesOut = FetchReply.Delay > _fetchTimeout.TotalSeconds;
        var reply = timesOut ? new Reply((float)_fetchTimeout.TotalSeconds, Fails: true) : FetchReply;
        var hasArrived = await reply.Arrive();
        string? trouble = null;
        _fetched = hasArrived && !Platform.IsOffline ? DataFiles.Read(FileName, out trouble) : null;
        if (_fetched is not null)
        {
            // A damaged file whose previous version took its place.
            if (trouble is not null)
                Log.Warning(trouble);
            Info = new FetchInfo(LastFetchStatus.Success, FetchFailureReason.None, Clock.Now);
            return;
        }

        var reason = timesOut ? FetchFailureReason.Timeout : FetchFailureReason.Error;
        Info = Info with { LastFetchStatus = LastFetchStatus.Failure, FailureReason = reason };
        var why = (timesOut, hasArrived, Platform.IsOffline) switch
        {
            (true, _, _) => string.Create(CultureInfo.InvariantCulture, $"no answer within {_fetchTimeout.TotalSeconds:0.#} s"),
            (_, false, _) => "the service is unavailable",
            (_, _, true) => "there is no network",
            _ => trouble ?? FileName + " could not be read",
        };
        throw new ProviderException(reason.ToString(), why);
    }

    public async Task Activate()
    {
        await Wait.NextFrame();
        if (_fetched is null || JToken.DeepEquals(_fetched, Active))
            return;

        Active = _fetched;
        DataFiles.Write(ActiveFileName, Active);
    }

    public string GetValue(string key) => Active[key] is { } value
        ? DataFiles.TextOf(value)
        : Convert.ToString(_defaults.GetValueOrDefault(key), CultureInfo.InvariantCulture) ?? "";
}
