using Zarvane.Meshes.Recipes;

namespace Zarvane.Meshes.Modifiers;

/// <summary>A child in the making: not yet placed, and its data not yet built.</summary>
public readonly record struct MeshChild(Transform Transform, MeshDefinition Definition, AMeshDefinitionSettings Recipe);

/// <summary>Runs on each child with its data, and may add objects below it.</summary>
public abstract class ATransformMDModifier : Modifier<MeshChild>;
