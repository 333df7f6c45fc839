/*
 * Computes what the shader is told about one slot, frame by frame. Play starts the way in; Apply
 * then advances the timer and moves the slot on through its phases until Finish marks it as not
 * running. SetData must come before Play, since the sizes and times are read from Data.
 */
using Zarvane.Engine.Tweens;

namespace Zarvane.Tutorial.Effects;

/// <summary>Eases one slot from its start size onto its target, holds it there, and eases it back.</summary>
public sealed class TargetEffectController<T> : ATargetEffectController where T : TargetControllerData
{
    private Phase _phase;
    private TargetShaderOutput? _lastOutput;

    private enum Phase
    {
        In,
        Stay,
        Out,
    }

    public T Data { get; private set; } = null!;

    public bool IsLeaving => _phase == Phase.Out;

    public bool WasDrawn => _lastOutput is not null;

    private Vector2 StartSize => new(Data.StartSizeX, Data.StartSizeY);

    /// <summary>
    /// Forgetting the last output keeps a reused slot from leaving from the previous effect's
    /// place.
    /// </summary>
    public void SetData(T data) => (Data, _lastOutput) = (data, null);

    public override void SetModeIn()
    {
        _phase = Phase.In;
        base.SetModeIn();
    }

    public override void SetModeOut()
    {
        _phase = Phase.Out;
        base.SetModeOut();
    }

    public override void SetModeStay()
    {
        _phase = Phase.Stay;
        base.SetModeStay();
    }

    /// <summary>Ends without an animation.</summary>
    public void Finish()
    {
        // Resets the phase too, so that a free slot does not count as leaving.
        SetModeIn();
        IsRunning = false;
    }

    /// <summary>Advances by one frame. On the way out the arguments are ignored: it leaves from where it last was.</summary>
    public TargetShaderOutput Apply(Vector2 center, Vector2 radius, float rotation)
    {
        if (IsLeaving)
            return Leave(_lastOutput ?? new TargetShaderOutput(StartSize, center, rotation));

        var output = new TargetShaderOutput(_phase == Phase.In ? Arrive(radius) : Stay(radius), center, rotation);
        _lastOutput = output;
        return output;
    }

    private Vector2 Arrive(Vector2 radius)
    {
        var progress = Advance(Data.DurationIn);
        if (progress >= 1f)
            SetModeStay();

        return Vector2.Lerp(StartSize, radius, Data.EaseIn.Evaluate(progress));
    }

    private Vector2 Stay(Vector2 radius)
    {
        // A duration of 0 or less skips the timer. Otherwise the last frame still shows the full
        // radius, and the shrinking or growing starts with the next.
        if (Data.Duration > 0f && Advance(Data.Duration) >= 1f)
            SetModeOut();

        return radius;
    }

    private TargetShaderOutput Leave(TargetShaderOutput last)
    {
        var left = 1f - Advance(Data.DurationOut);
        if (left <= 0f)
            Finish();

        // The last output is not updated on the way out, so each frame blends from the same
        // radius: at left = 1 it is that radius, at 0 the start size.
        return last with { Radius = Vector2.Lerp(StartSize, last.Radius, Data.EaseOut.Evaluate(left)) };
    }

    private float Advance(float duration)
    {
        // With a duration of 0.7, a timer at 0.3 and a frame of 0.05 give 0.35 and so 0.5. A zero
        // duration completes in one frame.
        Timer = MathF.Min(duration, Timer + Clock.Delta);
        return duration > 0f ? Timer / duration : 1f;
    }
}
