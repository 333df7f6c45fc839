/*
 * Replaces a renderer's whole layer mask with the authored one, so bits set before are lost.
 */
using Zarvane.Engine.Rendering;
using Zarvane.Tools;

namespace Zarvane.Meshes.Modifiers;

public sealed class RenderingLayerModifier : AMeshRendererModifier
{
    [RenderingLayersMask]
    public uint LayerMask;

    protected override void Apply(MeshRenderer renderer) => renderer.RenderingLayerMask = LayerMask;
}
