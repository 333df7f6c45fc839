namespace Zarvane.Meshes.Modifiers;

/// <summary>Runs on the main object, once it is filled.</summary>
public abstract class ASceneObjectModifier : Modifier<SceneObject>;
