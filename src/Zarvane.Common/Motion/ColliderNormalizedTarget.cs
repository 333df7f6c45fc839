using Zarvane.Engine.Physics;

namespace Zarvane.Common.Motion;

/// <summary>A point of a collider: 0 is the centre of its bounds, and 1 and -1 are their faces.</summary>
public sealed class ColliderNormalizedTarget
{
    public float normX;
    public float normY;
    public float normZ;

    /// <summary>In the world; the point turns and scales with the collider.</summary>
    public Vector3 GetNormalizedPosition(Collider collider)
    {
        var bounds = collider.Bounds;
        var point = bounds.Center + bounds.Extents * new Vector3(normX, normY, normZ);
        return collider.Transform.TransformPoint(point - collider.Transform.Position);
    }
}
