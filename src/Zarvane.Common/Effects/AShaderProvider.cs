using Zarvane.Engine.Rendering;

namespace Zarvane.Common.Effects;

/// <summary>Where a shader effect writes its value.</summary>
public abstract class AShaderProvider
{
    public abstract void SetFloat(ShaderProperty id, float value);

    public abstract void SetColor(ShaderProperty id, Color color);
}
