namespace Zarvane.Meshes.Modifiers;

/// <summary>An authored box.</summary>
public sealed class ValueBoundsStrategy : BoundsStrategy
{
    public Vector3 Center;

    /// <summary>The full size, not half of it.</summary>
    public Vector3 Extents = Vector3.One;

    public override Bounds GetBounds(MeshDefinition meshDefinition) => new(Center, Extents);
}
