using Zarvane.Meshes.Modifiers;

namespace Zarvane.Meshes.Recipes;

/// <summary>A list for each family of modifiers, in the order a build reaches them. Empty slots are skipped.</summary>
public abstract class AModifierLists
{
    public List<AMeshDefinitionSettingsModifier?> mdSettingsModifiers = [];
    public List<AMeshDefinitionModifier?> mdModifiers = [];
    public List<AMeshRendererModifier?> mrModifiers = [];
    public List<ATransformMDModifier?> transformMDModifiers = [];
    public List<ASceneObjectModifier?> mainSceneObjectModifiers = [];
}
