/*
 * Sets or clears its flags when the action runs, in a replay too, since flags are not saved.
 */
using Zarvane.Tutorial.Actions;

namespace Zarvane.Tutorial.Flags;

public abstract class SetFlagAction<T>(bool enabled, T[] flags) : InstantAction where T : struct, Enum
{
    protected override bool RunsInReplay => true;

    public override string ToString() =>
        $"Set Flag Action : enabled : {enabled} : {string.Concat(flags.Select(flag => $" {flag},"))}";

    protected override void Run()
    {
        FlagManager<T>.SetFlag(enabled, flags);
        // An empty list still raises the change event; just the log entry is skipped.
        if (flags is [var first, ..])
            Log.Info(first.ToString());
    }
}
