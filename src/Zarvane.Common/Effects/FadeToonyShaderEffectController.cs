/*
 * Blends each listed colour toward clear on every progress step and writes the result to the
 * renderer's property block.
 */
using Zarvane.Engine.Rendering;

namespace Zarvane.Common.Effects;

/// <summary>Fades a toon-shaded mesh out by taking its material's colours to transparent black.</summary>
public sealed class FadeToonyShaderEffectController : EffectController
{
    public ShaderProperty[] propertyNames = ["_BaseColor", "_RimColor", "_SpecularColor"];
    public required Renderer renderer;

    protected override void SetValue(float progress)
    {
        if (renderer.Material is not { } material)
            return;

        // The material is only read, so each step blends from its full colours and not from the
        // last faded ones.
        var block = renderer.Properties ??= new PropertyBlock();
        foreach (var property in propertyNames)
            block.SetColor(property, Color.Lerp(material.GetColor(property), Color.Clear, progress));
    }
}
