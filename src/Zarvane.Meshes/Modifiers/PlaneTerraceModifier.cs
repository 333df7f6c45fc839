namespace Zarvane.Meshes.Modifiers;

/// <summary>Terraces whose height is measured along y.</summary>
public sealed class PlaneTerraceModifier : TerraceModifier
{
    protected override void Apply(MeshDefinition data) =>
        MeshTools.PlaneTerrace(data, palette, stepHeight, minHeight, maxHeight);
}
