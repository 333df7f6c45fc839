using Zarvane.Engine.Rendering;
using Zarvane.Meshes.Modifiers;
using Zarvane.Meshes.Providers;
using Zarvane.Tools.Helpers;

namespace Zarvane.Meshes.Recipes;

/// <summary>
/// A recipe: it makes mesh data and lays it out under a main object, and this base runs the modifiers around those two
/// steps. Providers, noise and nested recipes are found by reflection, so a recipe keeps them in fields.
/// </summary>
public abstract partial class AMeshDefinitionSettings : AModifierLists
{
    /// <summary>Whether a failure to fill the main object is logged rather than thrown.</summary>
    public bool UseSafeMode { get; set; } = true;

    public IndexFormat IndexFormat { get; set; }

    /// <summary>Shared modifiers, run after the recipe's own.</summary>
    public ModifiersSettings?[]? DefaultModifier { get; set; }

    private IEnumerable<ModifiersSettings> SharedModifiers => DefaultModifier?.OfType<ModifiersSettings>() ?? [];

    /// <summary>The raw data, without any modifier.</summary>
    public MeshDefinition Build() => BuildInternal();

    /// <summary>Builds an inert tree, ready to be added to a scene. Null when the fill failed in safe mode.</summary>
    public Transform? BuildMainTransform()
    {
        var main = PreBuild();
        try
        {
            FillMainTransform(main.Transform);
        }
        catch (Exception exception) when (UseSafeMode)
        {
            Log.Error(exception);
            main.Destroy();
            return null;
        }

        PostBuild(main);
        return main.Transform;
    }

    /// <summary>Modifies and consumes the data, and returns an object that shows it, for the caller to parent.</summary>
    public Transform AssignMeshDefinitionToTransform(MeshDefinition meshDefinition, Material? material, string name)
    {
        ApplyMDModifiers(meshDefinition);
        var renderer = CreateMeshRenderer(material);
        ApplyTransformMDModifiers(renderer.Transform, meshDefinition);
        renderer.Mesh = meshDefinition.SetIndexFormat(IndexFormat).SetAutoDestroy(true).Build();
        return renderer.Object.Named(name).Transform;
    }

    /// <summary>A renderer on a new object, with the renderer modifiers applied and no mesh yet.</summary>
    public MeshRenderer CreateMeshRenderer(Material? material)
    {
        var renderer = new MeshRenderer();
        new SceneObject("Mesh").With(renderer);
        Apply(lists => lists.mrModifiers, renderer);
        renderer.Material = material;
        return renderer;
    }

    public List<AValueProvider> GetAllValueProvider(bool recursive = false, int maxDepth = 10, Type[]? excludedTypes = null) =>
        ReflectionTools.GetAllFields<AValueProvider>(this, recursive, maxDepth, excludedTypes);

    /// <summary>The recipe's own transform modifiers, enabled or not, as one matrix in which the first is outermost.</summary>
    public Matrix4x4 GetTotalTransformMatrix() => mdModifiers
        .OfType<TransformModifier>()
        .Aggregate(Matrix4x4.Identity, (total, modifier) => total.After(modifier.GetMatrix()));

    public virtual void ApplyMDSettingsModifiers() => Apply(lists => lists.mdSettingsModifiers, this);

    public void ApplyMDModifiers(MeshDefinition meshDefinition) => Apply(lists => lists.mdModifiers, meshDefinition);

    public void ApplyTransformMDModifiers(Transform transform, MeshDefinition meshDefinition) =>
        Apply(lists => lists.transformMDModifiers, new MeshChild(transform, meshDefinition, this));

    public void ApplySceneObjectModifiers(SceneObject main) => Apply(lists => lists.mainSceneObjectModifiers, main);

    protected abstract MeshDefinition BuildInternal();

    /// <summary>Puts the children, made with <see cref="AssignMeshDefinitionToTransform"/>, under the main object.</summary>
    protected abstract void FillMainTransform(Transform parent);

    /// <summary>Prepares the recipe's values and makes the main object.</summary>
    protected virtual SceneObject PreBuild()
    {
        // What an outer recipe has just pushed in must survive into this build.
        foreach (var provider in GetAllValueProvider().Where(provider => provider.ValueType != Providers.ValueType.Overriden))
            provider.SetConstantValue();

        ApplyMDSettingsModifiers();
        return new SceneObject(GetType().Name);
    }

    protected virtual void PostBuild(SceneObject main) => ApplySceneObjectModifiers(main);

    private void Apply<T>(Func<AModifierLists, IEnumerable<Modifier<T>?>> family, T target)
    {
        foreach (var modifier in family(this).Concat(SharedModifiers.SelectMany(family)))
            modifier?.Modify(target);
    }
}
