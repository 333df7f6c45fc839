namespace Zarvane.Engine.Physics;

/// <summary>Hears when the <see cref="Body"/> on its object enters or leaves a trigger.</summary>
public interface ITriggerListener
{
    void OnTriggerEntered(Collider trigger);

    void OnTriggerLeft(Collider trigger);
}

/// <summary>A mass that forces move and turn. It notices triggers, by their bounds, but bumps into nothing.</summary>
public sealed class Body : Behaviour
{
    public float mass = 1f;

    /// <summary>Resistance to turning, the same about every axis.</summary>
    public float inertia = 1f;

    public Vector3 gravity = new(0f, -9.81f, 0f);

    /// <summary>The share of speed lost in a second, as a rate.</summary>
    public float drag;

    public float angularDrag = 0.05f;

    private readonly List<Collider> _inside = [];
    private Vector3 _force;
    private Vector3 _torque;

    public Vector3 Velocity { get; set; }

    /// <summary>Radians a second, about the world's axes.</summary>
    public Vector3 AngularVelocity { get; set; }

    /// <summary>Pushes for one fixed step at a world point.</summary>
    public void AddForce(Vector3 force, Vector3 at)
    {
        _force += force;
        _torque += Vector3.Cross(at - Transform.Position, force);
    }

    protected override void OnFixedStep()
    {
        const float step = Clock.FixedDelta;
        Velocity = (Velocity + (gravity + _force / mass) * step) / (1f + drag * step);
        AngularVelocity = (AngularVelocity + _torque / inertia * step) / (1f + angularDrag * step);
        (_force, _torque) = (Vector3.Zero, Vector3.Zero);

        var turn = Rotations.AngleAxis(AngularVelocity.Length() * step * Scalar.RadToDeg, AngularVelocity);
        Transform.Position += Velocity * step;
        Transform.Rotation = Quaternion.Normalize(turn * Transform.Rotation);

        if (Object.TryGet<Collider>(out var own))
            FollowTriggers(own);
    }

    private void FollowTriggers(Collider own)
    {
        for (var i = _inside.Count - 1; i >= 0; i--)
        {
            var trigger = _inside[i];
            if (Touches(own, trigger))
                continue;

            _inside.RemoveAt(i);
            Object.Find<ITriggerListener>()?.OnTriggerLeft(trigger);
        }

        var colliders = EngineState.Get<ColliderSet>().Enabled;
        for (var i = 0; i < colliders.Count; i++)
        {
            if (!Touches(own, colliders[i]) || _inside.Contains(colliders[i]))
                continue;

            _inside.Add(colliders[i]);
            Object.Find<ITriggerListener>()?.OnTriggerEntered(colliders[i]);
        }
    }

    private static bool Touches(Collider own, Collider other) =>
        other != own && other is { isTrigger: true, IsActiveAndEnabled: true } && own.Bounds.Overlaps(other.Bounds);
}
