namespace Zarvane.Meshes.Modifiers;

/// <summary>Sets the layer of the main object, and not of its children.</summary>
public sealed class LayerModifier : ASceneObjectModifier
{
    public int Layer;

    protected override void Apply(SceneObject main) => main.Layer = Layer;
}
