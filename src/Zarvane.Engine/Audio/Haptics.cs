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

/// <summary>
/// Vibration feedback. A desktop has no motor, so the first pulse says in the log that none are felt, and the rest say
/// nothing: a line for each pulse would be garbage in every pour.
/// </summary>
public static class Haptics
{
    public static bool Enabled
    {
        get => EngineState.Get<State>().Enabled;
        set => EngineState.Get<State>().Enabled = value;
    }

    public static void Play(HapticPattern pattern)
    {
        var state = EngineState.Get<State>();
        if (!state.Enabled || state.IsMissingTold)
            return;

        state.IsMissingTold = true;
        Log.Info($"Haptics: this device has no motor, so pulses such as {pattern} are not felt.");
    }

    private sealed class State
    {
        public bool Enabled = true;
        public bool IsMissingTold;
    }
}
