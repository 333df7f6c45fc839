using Zarvane.Meshes.Recipes;

namespace Zarvane.Meshes.Modifiers;

/// <summary>Runs on the recipe itself, before each build.</summary>
public abstract class AMeshDefinitionSettingsModifier : Modifier<AMeshDefinitionSettings>
{
    /// <summary>Fields of the recipe that are declared with exactly one of these types are not searched.</summary>
    public ASerializedType? ExcludedTypes;
}
