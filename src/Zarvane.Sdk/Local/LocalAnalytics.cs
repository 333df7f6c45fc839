/*
 * Records analytics in the journal instead of sending them to a service. Events and user values
 * are dropped, not queued, while collection is off. The two tasks each answer by their own Reply,
 * and a failure throws when awaited.
 */
using Newtonsoft.Json.Linq;
using Zarvane.Sdk.Providers;

namespace Zarvane.Sdk.Local;

public sealed class LocalAnalytics : IAnalytics
{
    public Reply StartReply { get; set; }

    public Reply IdReply { get; set; }

    public string? AppInstanceId { get; set; } = Guid.NewGuid().ToString("N");

    public bool DebugLogging { get; set; }

    public bool IsCollectionEnabled { get; set; } = true;

    public Task CheckAndFixDependencies() => StartReply.Succeed();

    public async Task<string?> GetAppInstanceId()
    {
        await IdReply.Succeed();
        // Read after the wait, so an id that was set in the meantime is the one returned.
        return AppInstanceId;
    }

    public void SetUserId(string? userId) => SetUserValue("user_id", "analytics", userId);

    public void SetUserProperty(string name, string value) => SetUserValue("user_property", name, value);

    public void LogEvent(string name, params IReadOnlyList<EventParameter> parameters)
    {
        if (!IsCollectionEnabled)
            return;

        var values = new JObject();
        // Assigning by name lets a repeated parameter overwrite the earlier one: level 1 and then
        // level 2 leaves 2.
        foreach (var parameter in parameters)
            values[parameter.Name] = new JValue(parameter.Value);
        AnalyticsJournal.Current.Write("event", name, values);
    }

    private void SetUserValue(string kind, string name, string? value)
    {
        if (IsCollectionEnabled)
            AnalyticsJournal.Current.Set(kind, name, value);
    }
}
