/*
 * Checks that exceptions nobody catches, from a scene object's hook and from a forgotten task,
 * reach the journal as fatal reports, and only as logged errors when the setting is off.
 */
using Zarvane.Sdk.Local;
using static Zarvane.Sdk.Tests.SdkGame;

namespace Zarvane.Sdk.Tests.Analytics;

public sealed class CrashReportTests
{
    [Theory]
    [InlineData(true, 2)]
    [InlineData(false, 0)]
    public void A_hook_or_a_forgotten_task_that_throws_is_a_fatal_report_unless_the_setting_is_off(bool isFatal, int nReport)
    {
        using var game = new SdkGame().Start();
        // The setting must be on after the start, before the case overrides it.
        Assert.True(Outside.CrashReporter.ReportUncaughtExceptionsAsFatal);
        Outside.CrashReporter.ReportUncaughtExceptionsAsFatal = isFatal;

        Stage.Spawn(new SceneObject("Faulty").With(new Faulty()));
        Fail().Forget();
        game.Step(3);

        // Both errors are logged in either case. The setting only decides whether they also become
        // fatal reports.
        Assert.Equal(2, game.TakeErrors().Count);
        var reports = game.Journal.Where(line => (string?)line["kind"] == LocalCrashReporter.FatalKind).ToList();
        Assert.Equal(nReport, reports.Count);
        Assert.All(reports, report => Assert.StartsWith("broken ", (string?)report["value"]!["message"]));
    }

    private static async Task Fail()
    {
        // Lets a frame pass, so that the task is still running when it is forgotten and fails
        // afterwards.
        await Wait.NextFrame();
        throw new InvalidOperationException("broken task");
    }

    private sealed class Faulty : Behaviour
    {
        protected override void OnStart() => throw new InvalidOperationException("broken hook");
    }
}
