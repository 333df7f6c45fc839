/*
 * Plays the sample from its boot scene by tapping as a player would, then restarts the app to see
 * that a finished tutorial stays away.
 */
using Zarvane.Common.Injection;
using Zarvane.Tutorial.Sample;

namespace Zarvane.Tutorial.Tests.Sample;

public sealed class SampleTests
{
    [Fact]
    public void The_sample_lets_through_only_what_it_asks_for_and_runs_once()
    {
        using var app = new Driver(SampleScenes.All);
        app.Run(Stage.Load(SampleScenes.Boot.Path));
        app.WaitFor("Running");
        Assert.False(app.CanTap("Play"));
        TurnPages(app);

        app.Tap("Play");
        app.RunFor(1f);
        Assert.False(app.IsShown("Quit"));
        TurnPages(app);
        app.Tap("Quit");
        app.RunFor(1f);
        Assert.True(Injector.Get<TutorialModel>().IsTutorialFinished("ftue"));

        // No pages are turned this time: Play has to lead straight to Quit, because "ftue" was
        // finished before the restart.
        app.Restart();
        app.Run(Stage.Load(SampleScenes.Boot.Path));
        app.Tap("Play");
        app.WaitFor("Quit");
    }

    private static void TurnPages(Driver app)
    {
        app.Tap("Modal");
        app.Tap("Modal");
    }
}
