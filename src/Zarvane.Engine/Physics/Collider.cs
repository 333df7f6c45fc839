namespace Zarvane.Engine.Physics;

/// <summary>A box, in its object's space, that rays hit and bodies enter. A flat one serves for 2D.</summary>
public sealed class Collider : Behaviour
{
    public Vector3 center;
    public Vector3 size = Vector3.One;

    /// <summary>Reports to the <see cref="ITriggerListener"/>s of the bodies that enter and leave it.</summary>
    public bool isTrigger;

    /// <summary>The axis-aligned world box around it.</summary>
    public Bounds Bounds => new Bounds(center, size).Transformed(Transform.LocalToWorld);

    protected override void OnEnable() => EngineState.Get<ColliderSet>().Enabled.Add(this);

    protected override void OnDisable() => EngineState.Get<ColliderSet>().Enabled.Remove(this);

    internal bool IsHitBy(Ray ray, out float distance)
    {
        distance = 0f;
        return Matrix4x4.Invert(Transform.LocalToWorld, out var toLocal)
            && new Ray(toLocal.TransformPoint(ray.Origin), toLocal.TransformVector(ray.Direction))
                .Hits(new Bounds(center, size), out distance);
    }
}

internal sealed class ColliderSet
{
    public List<Collider> Enabled { get; } = [];
}
