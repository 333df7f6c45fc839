/*
 * Passes each value on to a ShaderBrain, which stores it and reapplies its property block at once.
 */
using Zarvane.Engine.Rendering;

namespace Zarvane.Common.Effects;

public sealed class ShaderBrainProvider(ShaderBrain shaderBrain) : AShaderProvider
{
    public override void SetFloat(ShaderProperty id, float value) => shaderBrain.SetFloat(id, value);

    public override void SetColor(ShaderProperty id, Color color) => shaderBrain.SetColor(id, color);
}
