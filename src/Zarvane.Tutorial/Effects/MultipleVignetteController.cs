/*
 * Adds edge smoothness and overall opacity to the slots that the base class animates. Settings are
 * stored and reach the material at the next update.
 */
using Zarvane.Engine.Rendering;

namespace Zarvane.Tutorial.Effects;

/// <summary>Darkens the screen around soft spots.</summary>
public sealed class MultipleVignetteController : UIShaderTargetEffectController<VignetteData>
{
    private static readonly ShaderProperty Smoothness = "_Smoothness";

    private float _smoothness;
    private float _alpha;

    public void SetGlobalSettings(float alpha, float smoothness) => (_alpha, _smoothness) = (alpha, smoothness);

    protected override void UpdateMaterial(int nTarget)
    {
        base.UpdateMaterial(nTarget);
        Material.SetFloat(Smoothness, _smoothness);
        // With no spots left the image is switched off, so the screen does not stay dark.
        SetAlpha(nTarget > 0 ? _alpha : 0f);
    }
}
