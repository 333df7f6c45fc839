namespace Zarvane.Common.Scheduling;

public readonly record struct ScheduledAction(DateTimeOffset Time, Action Action, string Tag);

/// <summary>
/// Runs callbacks at wall-clock instants while the game is open, up to <see cref="refreshRate"/> seconds late.
/// Nothing is saved. The static operations act on the scheduler that was created last.
/// </summary>
public sealed class LocalActionScheduler : Behaviour
{
    /// <summary>Seconds of game time between two looks at the wall clock.</summary>
    public float refreshRate = 10f;

    private readonly List<ScheduledAction> _scheduledActions = [];
    private float _last;

    public static IReadOnlyList<ScheduledAction> Pending => Instance._scheduledActions;

    private static LocalActionScheduler Instance =>
        EngineState.Get<Slot>().Instance ?? throw new InvalidOperationException("No scene holds a LocalActionScheduler");

    public static void ScheduleAction(DateTimeOffset time, Action action, string tag)
    {
        Log.Info($"Schedule action with tag {tag} at {time}");
        Instance._scheduledActions.Add(new ScheduledAction(time, action, tag));
    }

    public static void CancelAllActions() => Instance._scheduledActions.Clear();

    public static void CancelAllActionsByTag(string tag)
    {
        Log.Info("CancelAllActionByTag");
        Instance._scheduledActions.RemoveAll(entry => entry.Tag == tag);
    }

    /// <summary>Moves every action earlier, and runs those that are then due.</summary>
    public static void RemoveTimeForAllAction(TimeSpan span)
    {
        var actions = Instance._scheduledActions;
        for (var i = 0; i < actions.Count; i++)
            actions[i] = actions[i] with { Time = actions[i].Time - span };
        Instance.Refresh();
    }

    protected override void OnCreate()
    {
        EngineState.Get<Slot>().Instance = this;
        _last = Clock.Time;
    }

    protected override void OnUpdate()
    {
        if (Clock.Time - _last < refreshRate)
            return;

        _last = Clock.Time;
        Refresh();
    }

    private void Refresh()
    {
        var now = Clock.Now;

        // Over a copy, newest first: an action may schedule or cancel others.
        foreach (var entry in _scheduledActions.Where(entry => entry.Time <= now).Reverse().ToArray())
        {
            if (!_scheduledActions.Remove(entry))
                continue;

            Log.Info($"scheduled action with tag {entry.Tag} fired at {now}");
            entry.Action();
        }
    }

    private sealed class Slot
    {
        public LocalActionScheduler? Instance { get; set; }
    }
}
