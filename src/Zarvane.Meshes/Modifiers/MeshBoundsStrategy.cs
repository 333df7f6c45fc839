namespace Zarvane.Meshes.Modifiers;

/// <summary>The box around the vertices and the origin.</summary>
public sealed class MeshBoundsStrategy : BoundsStrategy
{
    public override Bounds GetBounds(MeshDefinition meshDefinition) =>
        Bounds.Around(meshDefinition.Vertices).Including(Vector3.Zero);
}
