/*
 * Builds tweens that read and write one property of a transform through a pair of lambdas, with
 * the transform's object as their owner. The start value is read when the tween begins, after any
 * delay, not when the method is called. KillTweens finds them again in the runner through that
 * owner.
 */
namespace Zarvane.Engine.Tweens;

/// <summary>Tweens of a transform, owned by its object.</summary>
public static class TransformTweens
{
    extension(SceneObject owner)
    {
        /// <summary>Kills the tweens and sequences that this object owns; a step of another's sequence is not its own.</summary>
        public void KillTweens(bool complete = false) => EngineState.Get<TweenRunner>().Kill(owner, complete);
    }

    extension(Transform transform)
    {
        public Tween MoveTo(Vector3 end, float duration) =>
            Tween.To(transform.Object, () => transform.Position, value => transform.Position = value, end, duration);

        public Tween MoveLocalTo(Vector3 end, float duration) =>
            Tween.To(transform.Object, () => transform.LocalPosition, value => transform.LocalPosition = value, end, duration);

        // Each step reads the local position afresh and replaces only Y, so X and Z can be moved
        // by something else meanwhile.
        public Tween MoveLocalYTo(float end, float duration) => Tween.To(
            transform.Object,
            () => transform.LocalPosition.Y,
            y => transform.LocalPosition = transform.LocalPosition with { Y = y },
            end,
            duration);

        public Tween ScaleTo(Vector3 end, float duration) =>
            Tween.To(transform.Object, () => transform.LocalScale, value => transform.LocalScale = value, end, duration);

        public Tween ScaleTo(float end, float duration) => transform.ScaleTo(new Vector3(end), duration);

        /// <summary>Turns the short way round.</summary>
        public Tween RotateLocalTo(Quaternion end, float duration) => Tween.To(
            transform.Object, () => transform.LocalRotation, value => transform.LocalRotation = value,
            end, duration, Quaternion.Slerp);

        // The punch is added to the scale. With vibrato 10 over 0.5 seconds there are 5 swings:
        // the first reaches the full punch, the second 0.8 of it the other way at elasticity 1,
        // and the last returns to rest.
        public Tween PunchScale(Vector3 punch, float duration, int vibrato = 10, float elasticity = 1f) => Tween.Punch(
            transform.Object, () => transform.LocalScale, value => transform.LocalScale = value,
            punch, duration, vibrato, elasticity);

        public Tween ShakePosition(Vector3 strength, float duration, int vibrato = 10) => Tween.Shake(
            transform.Object, () => transform.LocalPosition, value => transform.LocalPosition = value,
            strength, duration, vibrato);
    }
}
