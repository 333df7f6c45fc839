/*
 * Schedules actions through the scheduler's static calls and lets each append its letter to one
 * string, which shows both how often and in what order they fired. The constructor spawns a
 * scheduler first, because the static calls work with it.
 */
using Zarvane.Common.Scheduling;

namespace Zarvane.Common.Tests.Scheduling;

public sealed class LocalActionSchedulerTests : IDisposable
{
    private readonly Sandbox _game = new();
    private string _fired = "";

    public LocalActionSchedulerTests() => Stage.Spawn(new SceneObject("Scheduler").With(new LocalActionScheduler()));

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_due_action_fires_once_at_the_next_refresh_whatever_its_time_zone()
    {
        LocalActionScheduler.ScheduleAction(Clock.Now.ToOffset(TimeSpan.FromHours(9)), () => _fired += "a", "a");
        Schedule("b", minutes: 1);

        // The action is already due, yet it waits for the refresh. At 39.9 seconds in total, b is
        // still some 20 seconds short.
        _game.RunFor(9.9f);
        Assert.Equal("", _fired);
        _game.RunFor(30f);
        Assert.Equal("a", _fired);
    }

    [Fact]
    public void Removing_time_fires_newest_first_and_an_action_may_change_the_schedule()
    {
        Schedule("a", minutes: 10);
        Schedule("b", minutes: 20);
        Schedule("c", minutes: 61);
        LocalActionScheduler.ScheduleAction(Clock.Now.AddMinutes(30), () =>
        {
            _fired += "d";
            LocalActionScheduler.CancelAllActionsByTag("b");
            Schedule("e", minutes: -1);
        }, "d");

        // This makes d, b and a due, while c keeps a minute. Being newest, d runs first and
        // cancels b before its turn; e is overdue when added but stays pending.
        LocalActionScheduler.RemoveTimeForAllAction(TimeSpan.FromHours(1));

        Assert.Equal("da", _fired);
        Assert.Equal(["c", "e"], LocalActionScheduler.Pending.Select(entry => entry.Tag));
    }

    private void Schedule(string tag, int minutes) =>
        LocalActionScheduler.ScheduleAction(Clock.Now.AddMinutes(minutes), () => _fired += tag, tag);
}
