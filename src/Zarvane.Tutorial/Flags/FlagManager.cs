namespace Zarvane.Tutorial.Flags;

/// <summary>The raised flags of one enumeration. They are not saved: a resumed tutorial raises them again.</summary>
public static class FlagManager<T> where T : struct, Enum
{
    /// <summary>Raised once for every <see cref="SetFlag"/>, whether or not it changed anything.</summary>
    public static event Action? OnFlagChanged
    {
        add => Flags.Changed += value;
        remove => Flags.Changed -= value;
    }

    private static State Flags => EngineState.Get<State>();

    public static bool GetFlag(T flag) => Flags.Cache.Contains(flag);

    public static void SetFlag(bool enabled, params T[] flags)
    {
        if (enabled)
            Flags.Cache.UnionWith(flags);
        else
            Flags.Cache.ExceptWith(flags);
        Flags.Changed?.Invoke();
    }

    private sealed class State
    {
        public HashSet<T> Cache { get; } = [];

        public Action? Changed { get; set; }
    }
}
