/*
 * Overwrites both shadow settings of a renderer; ReceiveShadow left unset is false and so turns
 * receiving off.
 */
using Zarvane.Engine.Rendering;

namespace Zarvane.Meshes.Modifiers;

public sealed class ShadowModifer : AMeshRendererModifier
{
    public ShadowCastingMode ShadowCastingMode;
    public bool ReceiveShadow;

    protected override void Apply(MeshRenderer renderer) =>
        (renderer.ShadowCastingMode, renderer.ReceiveShadows) = (ShadowCastingMode, ReceiveShadow);
}
