using Zarvane.Engine.Rendering;

namespace Zarvane.Common.Effects;

/// <summary>Lights every shader along this object's forward axis.</summary>
public sealed class DirectionalLightShader : Behaviour
{
    private static readonly ShaderProperty LightDirection = "_LightDirectionVec";

    protected override void OnUpdate() => Shader.Globals.SetVector(LightDirection, new Vector4(-Transform.Forward, 0));
}
