using Zarvane.Engine.Physics;

namespace Zarvane.Common.Motion;

/// <summary>Floats the body on its object: while that is inside a volume, a damped spring pulls it to a point of it.</summary>
public sealed class BuoyancyEffector : Behaviour, ITriggerListener
{
    /// <summary>A trigger.</summary>
    public Collider? buoyancyVolume;

    public ColliderNormalizedTarget volumeColliderOffset = new();

    /// <summary>Where on its own collider the body is pushed.</summary>
    public ColliderNormalizedTarget effectorColliderOffset = new();

    public float springStrength = 10;
    public float damping = 2;

    private Body _rigidbody = null!;
    private Collider _collider = null!;
    private bool _isInVolume;

    public void Process()
    {
        if (buoyancyVolume is null)
            return;

        var stretch = volumeColliderOffset.GetNormalizedPosition(buoyancyVolume) - Transform.Position;
        var force = stretch * springStrength - _rigidbody.Velocity * damping;
        _rigidbody.AddForce(force, effectorColliderOffset.GetNormalizedPosition(_collider));
    }

    public void OnTriggerEntered(Collider trigger) => _isInVolume |= trigger.Object == buoyancyVolume?.Object;

    public void OnTriggerLeft(Collider trigger) => _isInVolume &= trigger.Object != buoyancyVolume?.Object;

    protected override void OnCreate() => (_rigidbody, _collider) = (Object.Get<Body>(), Object.Get<Collider>());

    protected override void OnFixedStep()
    {
        if (_isInVolume)
            Process();
    }
}
