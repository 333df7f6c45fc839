namespace Zarvane.Common.ScriptableTweens;

/// <summary>A step that takes one value of one part of an object from a start to an end.</summary>
public abstract class Tweener<TTarget, TValue> : ATweener where TTarget : class where TValue : struct
{
    public TValue startValue;
    public TValue endValue;

    private TTarget? _target;

    /// <summary>Changes with every object that shares this step: a tween must hold on to the target it was made for.</summary>
    protected TTarget Target => _target ?? throw new InvalidOperationException($"{GetType().Name} has no target yet.");

    public void SetTarget(TTarget target) => _target = target;

    public override void Initialize(SceneObject owner)
    {
        SetTarget(GetTarget(owner));
        Reset(owner);
    }

    public override void Reset(SceneObject owner) => SetValue(owner, startValue);

    public override void Finish(SceneObject owner) => SetValue(owner, endValue);

    protected abstract TTarget GetTarget(SceneObject owner);

    protected abstract void SetValue(SceneObject owner, TValue value);
}
