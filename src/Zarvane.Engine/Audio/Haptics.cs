namespace Zarvane.Engine.Audio;

public enum HapticPattern
{
    Selection,
    Light,
    Medium,
    Heavy,
    Success,
    Failure,
}

/// <summary>Vibration feedback. A desktop has no motor, so each pulse is a line in the log.</summary>
public static class Haptics
{
    public static bool Enabled
    {
        get => EngineState.Get<State>().Enabled;
        set => EngineState.Get<State>().Enabled = value;
    }

    public static void Play(HapticPattern pattern)
    {
        if (Enabled)
            Log.Info($"Haptics: {pattern}");
    }

    private sealed class State
    {
        public bool Enabled = true;
    }
}
