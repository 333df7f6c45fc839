using Zarvane.Engine.Tweens;

namespace Zarvane.Common.Scenes;

/// <summary>Raises an event when it is created, or a while after, unless it is destroyed first.</summary>
public sealed class TriggerActionOnAwake : Behaviour
{
    /// <summary>In real seconds: a paused game does not stretch it.</summary>
    public float delay;

    private Tween? _tween;

    public event Action? action;

    protected override void OnCreate()
    {
        if (delay <= 0f)
            action?.Invoke();
        else
            _tween = Tween.After(Object, delay, () => action?.Invoke()).Unscaled();
    }

    protected override void OnDestroy() => _tween?.Kill();
}
