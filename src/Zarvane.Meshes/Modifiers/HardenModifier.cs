/*
 * Passes the child's data to MeshTools.HardenEdge, which replaces its arrays in place.
 */
namespace Zarvane.Meshes.Modifiers;

/// <summary>Shades the mesh flat.</summary>
public sealed class HardenModifier : AMeshDefinitionModifier
{
    protected override void Apply(MeshDefinition data) => MeshTools.HardenEdge(data);
}
