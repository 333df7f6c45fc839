namespace Zarvane.Meshes.Modifiers;

/// <summary>Runs on the data of each child, before the child is made.</summary>
public abstract class AMeshDefinitionModifier : Modifier<MeshDefinition>;
