/*
 * Simulates an attribution service: Start reports Source to the config's callback, and events and
 * ad revenue go to the analytics journal. One Reply decides when the answers come and whether they
 * succeed.
 */
using Newtonsoft.Json.Linq;
using Zarvane.Sdk.Providers;

namespace Zarvane.Sdk.Local;

public sealed class LocalAttribution : IAttribution
{
    private AttributionConfig? _config;

    public Reply Reply { get; set; }

    public InstallSource Source { get; set; } = new("Organic", "");

    public void Start(AttributionConfig config)
    {
        _config = config;
        Reply.Then(success =>
        {
            if (success)
                config.AttributionChanged?.Invoke(Source);
        });
    }

    /// <summary>
    /// The config is checked after the wait, so a Start made meanwhile counts.
    /// </summary>
    public async Task<bool> IsEnabled() => await Reply.Arrive() && _config is not null;

    public void AddGlobalCallbackParameter(string key, string? value) =>
        AnalyticsJournal.Current.Set("attribution_parameter", key, value);

    public void TrackEvent(AttributionEvent attributionEvent)
    {
        var token = attributionEvent.Token;
        AnalyticsJournal.Current.Write("attribution_event", token, JObject.FromObject(attributionEvent.CallbackParameters));
        // The event is in the journal by now, even if the answer is a failure. Before Start there
        // is no callback to call.
        Reply.Then(success => (success ? _config?.EventTracked : _config?.EventFailed)?.Invoke(token));
    }

    public void TrackAdRevenue(AdRevenue revenue) =>
        AnalyticsJournal.Current.Write("ad_revenue", revenue.Source, JObject.FromObject(revenue));
}
