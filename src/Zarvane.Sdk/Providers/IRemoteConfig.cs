namespace Zarvane.Sdk.Providers;

/// <summary>The service that holds tunable values. Fetched values count only once they have been activated.</summary>
public interface IRemoteConfig
{
    FetchInfo Info { get; }

    Task SetSettings(TimeSpan fetchTimeout, TimeSpan minimumFetchInterval);

    Task SetDefaults(IReadOnlyDictionary<string, object> defaults);

    Task Fetch(TimeSpan cacheExpiration);

    Task Activate();

    /// <summary>The active value as text, else the default, else the empty text.</summary>
    string GetValue(string key);
}
