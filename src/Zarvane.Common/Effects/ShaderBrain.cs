using Zarvane.Engine.Rendering;

namespace Zarvane.Common.Effects;

/// <summary>Sets shader values for one renderer, and leaves its material alone.</summary>
public sealed class ShaderBrain : Behaviour
{
    public required Renderer render;

    public PropertyBlock PropertyBlock { get; set; } = new();

    public void SetFloat(ShaderProperty id, float value)
    {
        PropertyBlock.SetFloat(id, value);
        ApplyPropertyBlock();
    }

    public void SetColor(ShaderProperty id, Color color)
    {
        PropertyBlock.SetColor(id, color);
        ApplyPropertyBlock();
    }

    public void SetVectorArray(ShaderProperty id, ReadOnlySpan<Vector4> vectors)
    {
        PropertyBlock.SetVectorArray(id, vectors);
        ApplyPropertyBlock();
    }

    /// <summary>What was last set here; 0 before that, whatever the material holds.</summary>
    public float GetFloat(ShaderProperty id) => PropertyBlock.GetFloat(id);

    public void ApplyPropertyBlock() => render.Properties = PropertyBlock;
}
