/*
 * Turns crash collection on as the object is created, having first set uncaught exceptions to
 * count as fatal.
 */
using Zarvane.Sdk.Providers;

namespace Zarvane.Sdk.Analytics;

/// <summary>Switches crash reporting on.</summary>
public sealed class ZarvaneCrashlytics : Behaviour
{
    protected override void OnCreate()
    {
        var reporter = SdkProviders.Current.CrashReporter;
        reporter.ReportUncaughtExceptionsAsFatal = true;
        reporter.IsCollectionEnabled = true;
    }
}
