/*
 * Settings and labels for crash reports, applied by the implementation that SdkProviders holds.
 */
namespace Zarvane.Sdk.Providers;

public interface ICrashReporter
{
    bool ReportUncaughtExceptionsAsFatal { get; set; }

    bool IsCollectionEnabled { get; set; }

    void SetCustomKey(string key, string value);
}
