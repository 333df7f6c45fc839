using Zarvane.Sdk.Providers;

namespace Zarvane.Sdk.Local;

public sealed class LocalCrashReporter : ICrashReporter
{
    public bool ReportUncaughtExceptionsAsFatal { get; set; }

    public bool IsCollectionEnabled { get; set; }

    public void SetCustomKey(string key, string value)
    {
        if (IsCollectionEnabled)
            AnalyticsJournal.Current.Set("crash_key", key, value);
    }
}
