using Newtonsoft.Json.Linq;
using Zarvane.Sdk.Providers;

namespace Zarvane.Sdk.Local;

/// <summary>Keeps its reports in the analytics journal. A failure that no code caught is a "fatal" line there.</summary>
public sealed class LocalCrashReporter : ICrashReporter
{
    public const string FatalKind = "fatal";

    private GameEngine? _watched;

    /// <summary>Made with the engine's providers, so it listens to the engine that it was turned on in.</summary>
    public bool ReportUncaughtExceptionsAsFatal
    {
        get => _watched is not null;
        set
        {
            if (_watched is { } watched)
                watched.Uncaught -= ReportFatal;
            _watched = value ? GameEngine.Current : null;
            if (_watched is { } engine)
                engine.Uncaught += ReportFatal;
        }
    }

    public bool IsCollectionEnabled { get; set; }

    public void SetCustomKey(string key, string value)
    {
        if (IsCollectionEnabled)
            AnalyticsJournal.Current.Set("crash_key", key, value);
    }

    private void ReportFatal(Exception exception)
    {
        if (IsCollectionEnabled)
        {
            var report = new JObject { ["message"] = exception.Message, ["stack"] = exception.StackTrace };
            AnalyticsJournal.Current.Write(FatalKind, exception.GetType().FullName ?? exception.GetType().Name, report);
        }
    }
}
