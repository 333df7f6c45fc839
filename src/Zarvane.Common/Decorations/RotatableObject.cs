using Zarvane.Engine.Tweens;

namespace Zarvane.Common.Decorations;

/// <summary>Swings about one axis, between its first angle and the limit on the side of its speed's sign.</summary>
public sealed class RotatableObject : Behaviour
{
    /// <summary>Right or up; anything else stands for z.</summary>
    public Vector3 rotationAxis;

    /// <summary>Degrees a second. At 0 it stands still.</summary>
    public float rotationSpeed = 10;
    public float minAngle = -180;
    public float maxAngle = 180;
    public bool loopRotation = true;

    private Tween? _rotationTween;

    public float currentAngle => GetAxisAngle(Transform.Euler);

    private int Axis => rotationAxis.IsNear(Vector3.Right) ? 0 : rotationAxis.IsNear(Vector3.Up) ? 1 : 2;

    public static float NormalizeAngle(float angle) => Scalar.DeltaAngle(0, angle);

    public float GetAxisAngle(Vector3 euler) => NormalizeAngle(euler[Axis]);

    public Vector3 UpdateAxisAngle(Vector3 euler, float angle) => euler.WithElement(Axis, angle);

    public void StartRotation()
    {
        _rotationTween?.Kill();
        if (rotationSpeed == 0)
            return;

        var (euler, start, limit) = (Transform.Euler, currentAngle, rotationSpeed > 0 ? maxAngle : minAngle);
        var (end, seconds) = (start + Scalar.DeltaAngle(start, limit), Math.Abs((limit - start) / rotationSpeed));
        _rotationTween = Tween.Between(Object, start, end, seconds, angle => Transform.Euler = UpdateAxisAngle(euler, angle))
            .Eased(Ease.Linear)
            .Looped(loopRotation ? Tween.Endless : 1, LoopType.Yoyo);
    }

    protected override void OnStart() => StartRotation();

    // Swinging to and fro for ever, it is ambient motion; one that stops at its limit is not.
    protected override void OnEnable()
    {
        if (loopRotation)
            Object.SetAmbientMotion(true);
    }

    protected override void OnDisable()
    {
        if (loopRotation)
            Object.SetAmbientMotion(false);
    }

    protected override void OnDestroy() => _rotationTween?.Kill();
}
