using Zarvane.Engine.Tweens;

namespace Zarvane.Common.ScriptableTweens;

/// <summary>What one step of a <see cref="ScriptableTween"/> animates, and how.</summary>
public abstract class ATweener
{
    public Ease ease;

    /// <summary>Seconds for one loop.</summary>
    public float duration;
    public LoopType loopType = LoopType.Yoyo;
    public int nLoop = 1;

    /// <summary>A tween of the object last given to <see cref="Initialize"/>.</summary>
    public Tween GetTween() => GetTweenInternal().Eased(ease).Looped(nLoop, loopType);

    public abstract void Initialize(SceneObject owner);

    public abstract void Reset(SceneObject owner);

    public abstract void Finish(SceneObject owner);

    protected abstract Tween GetTweenInternal();
}
