/*
 * Configures a tween that is already registered with the runner, and returns that same tween so
 * that calls can be chained.
 */
namespace Zarvane.Engine.Tweens;

public abstract partial class Tween
{
    /// <summary><see cref="Ease.Unset"/> keeps the present ease.</summary>
    public Tween Eased(Ease ease)
    {
        _ease = ease == Ease.Unset ? _ease : ease;
        return this;
    }

    /// <summary>
    /// Negative seconds count as 0. Seek's time includes the delay, so changing it midway shifts
    /// what is shown.
    /// </summary>
    public Tween Delayed(float seconds)
    {
        Delay = MathF.Max(seconds, 0f);
        return this;
    }

    /// <summary>
    /// Zero loops become one; a negative count makes TotalDuration infinite, so Complete does
    /// nothing.
    /// </summary>
    public Tween Looped(int nLoop = Endless, LoopType type = LoopType.Restart)
    {
        (_nLoop, _loopType) = (nLoop == 0 ? 1 : nLoop, type);
        return this;
    }

    /// <summary>Ignores <see cref="Clock.Scale"/>.</summary>
    public Tween Unscaled()
    {
        _isUnscaled = true;
        return this;
    }

    /// <summary>Stays active after completing, so that it can be rewound and played again.</summary>
    public Tween Reusable()
    {
        _isReusable = true;
        return this;
    }

    public Tween Paused()
    {
        Pause();
        return this;
    }

    public Tween OwnedBy(SceneObject owner)
    {
        Owner = owner;
        return this;
    }

    /// <summary>
    /// Runs once, before the start value is read, so the callback can still change where the tween
    /// starts.
    /// </summary>
    public Tween OnStart(Action callback)
    {
        _started += callback;
        return this;
    }

    public Tween OnUpdate(Action callback)
    {
        _updated += callback;
        return this;
    }

    public Tween OnComplete(Action callback)
    {
        _completed += callback;
        return this;
    }
}
