namespace Zarvane.Meshes.Modifiers;

/// <summary>Turns the mesh inside out.</summary>
public sealed class ReverseModifier : AMeshDefinitionModifier
{
    protected override void Apply(MeshDefinition data) => MeshTools.Reverse(data);
}
