using Zarvane.Engine.Tweens;

namespace Zarvane.Common.Decorations;

/// <summary>Keeps spinning about the vertical axis, each spin by a random angle in a random time.</summary>
public sealed class ContinuousYRotator : Behaviour
{
    public float minDuration = 1;
    public float maxDuration = 3;
    public float minAngle = 180;
    public float maxAngle = 720;

    public void StartNewYRotation()
    {
        var start = Transform.LocalEuler;
        var (angle, seconds) = (Rng.Range(minAngle, maxAngle), Rng.Range(minDuration, maxDuration));
        Tween.Between(Object, 0, angle, seconds, turned => Transform.LocalEuler = start + Vector3.Up * turned)
            .Eased(Ease.Linear)
            .OnComplete(StartNewYRotation);
    }

    protected override void OnStart() => StartNewYRotation();

    // It spins for as long as it is enabled, which is ambient motion.
    protected override void OnEnable() => Object.SetAmbientMotion(true);

    protected override void OnDisable() => Object.SetAmbientMotion(false);
}
