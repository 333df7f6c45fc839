/*
 * Tweens the local scale to the end value, while Reset and Finish set it outright.
 */
using Zarvane.Engine.Tweens;

namespace Zarvane.Common.ScriptableTweens;

public class ScaleTweener : TransformTweener<Vector3>
{
    protected override Tween GetTweenInternal() => Target.ScaleTo(endValue, duration);

    protected override void SetValue(SceneObject owner, Vector3 value) => owner.Transform.LocalScale = value;
}
