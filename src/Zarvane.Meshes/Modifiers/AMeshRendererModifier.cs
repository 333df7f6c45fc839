using Zarvane.Engine.Rendering;

namespace Zarvane.Meshes.Modifiers;

/// <summary>Runs on each new renderer, before it has its material and its mesh.</summary>
public abstract class AMeshRendererModifier : Modifier<MeshRenderer>;
