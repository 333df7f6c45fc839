namespace Zarvane.Meshes.Modifiers;

/// <summary>Terraces whose height is measured from the origin outward.</summary>
public sealed class SphereTerraceModifier : TerraceModifier
{
    protected override void Apply(MeshDefinition data) =>
        MeshTools.SphereTerrace(data, palette, stepHeight, minHeight, maxHeight);
}
