/*
 * Contract of an analytics service: setup and the instance id answer through tasks, while user
 * values and events give no answer.
 */
namespace Zarvane.Sdk.Providers;

public interface IAnalytics
{
    bool DebugLogging { get; set; }

    bool IsCollectionEnabled { get; set; }

    Task CheckAndFixDependencies();

    Task<string?> GetAppInstanceId();

    void SetUserId(string? userId);

    void SetUserProperty(string name, string value);

    void LogEvent(string name, params IReadOnlyList<EventParameter> parameters);
}
