/*
 * Clamps and scales each frame's seconds into running totals; Advance also banks the scaled time,
 * which repeated TryTakeFixedStep calls then spend in fixed steps.
 */
namespace Zarvane.Engine.Frames;

/// <summary>The numbers behind <see cref="Clock"/>.</summary>
internal sealed class FrameTime
{
    // A dragged window or a sleeping laptop must not fast-forward the game.
    private const float LongestFrame = 0.1f;

    private float _unstepped;

    public float Scale { get; set; } = 1f;
    public int Frame { get; private set; }
    public float Delta { get; private set; }
    public float UnscaledDelta { get; private set; }
    public double Time { get; private set; }
    public double UnscaledTime { get; private set; }

    public void Advance(float seconds)
    {
        Frame++;
        UnscaledDelta = Math.Clamp(seconds, 0f, LongestFrame);
        // Scaled after the clamp, so a Scale of 3 can still make Delta 0.3.
        Delta = UnscaledDelta * Scale;
        UnscaledTime += UnscaledDelta;
        Time += Delta;
        _unstepped += Delta;
    }

    public bool TryTakeFixedStep()
    {
        if (_unstepped < Clock.FixedDelta)
            return false;

        // The remainder carries over: from zero, 0.05 s banked yields two steps and leaves about
        // 0.01 s.
        _unstepped -= Clock.FixedDelta;
        return true;
    }
}
