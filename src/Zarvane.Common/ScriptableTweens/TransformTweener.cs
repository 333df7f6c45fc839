/*
 * Binds a step to its owner's transform; subclasses choose the value that changes.
 */
namespace Zarvane.Common.ScriptableTweens;

public abstract class TransformTweener<T> : Tweener<Transform, T> where T : struct
{
    protected override Transform GetTarget(SceneObject owner) => owner.Transform;
}
