namespace Zarvane.Engine.Frames;

/// <summary>Frame time, in seconds, and wall time.</summary>
public static class Clock
{
    public const float FixedDelta = 0.02f;

    public static int Frame => State.Frame;

    /// <summary>The length of this frame, scaled.</summary>
    public static float Delta => State.Delta;

    public static float UnscaledDelta => State.UnscaledDelta;

    /// <summary>Scaled seconds since the run began.</summary>
    public static float Time => (float)State.Time;

    public static float UnscaledTime => (float)State.UnscaledTime;

    /// <summary>How fast game time runs; 0 pauses it.</summary>
    public static float Scale
    {
        get => State.Scale;
        set => State.Scale = MathF.Max(value, 0f);
    }

    public static TimeProvider Wall => GameEngine.Current.Host.Environment.WallClock;

    /// <summary>Local wall time, with its offset.</summary>
    public static DateTimeOffset Now => Wall.GetLocalNow();

    public static DateTimeOffset UtcNow => Wall.GetUtcNow();

    private static FrameTime State => EngineState.Get<FrameTime>();
}
