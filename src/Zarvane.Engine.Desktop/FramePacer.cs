using static SDL.SDL3;

namespace Zarvane.Engine.Desktop;

/// <summary>Sleeps away what is left of each frame.</summary>
internal sealed class FramePacer
{
    private const long NanosecondsPerSecond = 1_000_000_000;

    private long _lastFrame = Now;
    private long _due;

    private static long Now => (long)SDL_GetTicksNS();

    /// <summary>Waits for the next frame and gives the seconds since the last. Without a rate it only measures.</summary>
    public float Wait(int? framesPerSecond)
    {
        if (framesPerSecond > 0)
        {
            // Counted from the last deadline, so that oversleeping does not add up; but lost time is not made up for.
            var now = Now;
            _due = Math.Max(_due + NanosecondsPerSecond / framesPerSecond.Value, now);
            SDL_DelayNS((ulong)(_due - now));
        }

        var previous = _lastFrame;
        _lastFrame = Now;
        return (float)(_lastFrame - previous) / NanosecondsPerSecond;
    }
}
