namespace Zarvane.Engine.Physics;

public readonly record struct RayHit(Collider Collider, Vector3 Point, float Distance);

public static class Raycaster
{
    /// <summary>Finds the nearest enabled collider along a ray.</summary>
    /// <param name="layers">A bit for each layer that counts.</param>
    public static bool Cast(Ray ray, out RayHit hit, int layers = ~0)
    {
        hit = new RayHit(null!, default, float.PositiveInfinity);
        foreach (var collider in EngineState.Get<ColliderSet>().Enabled)
        {
            if ((layers >> collider.Object.Layer & 1) != 0 && collider.IsHitBy(ray, out var distance) && distance < hit.Distance)
                hit = new RayHit(collider, ray.At(distance), distance);
        }

        return float.IsFinite(hit.Distance);
    }
}
