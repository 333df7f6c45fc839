namespace Zarvane.Meshes.Modifiers;

public sealed class SubdivideModifier : AMeshDefinitionModifier
{
    /// <summary>Pieces to an edge. Below 2, nothing changes.</summary>
    public int NDivision;

    protected override void Apply(MeshDefinition data) => MeshTools.Subdivide(data, NDivision);
}
