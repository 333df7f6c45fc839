using Zarvane.Engine.Rendering;

namespace Zarvane.Common.Effects;

/// <summary>Moves one shader value from <see cref="start"/> to <see cref="end"/>.</summary>
public abstract class ShaderEffectController<T> : EffectController where T : struct
{
    public T start;
    public T end;
    public required ShaderProperty propertyName;

    /// <summary>When left out, the <see cref="ShaderBrain"/> on the same object.</summary>
    public AShaderProvider? provider;

    protected AShaderProvider Provider => provider ??= new ShaderBrainProvider(Object.Get<ShaderBrain>());
}
