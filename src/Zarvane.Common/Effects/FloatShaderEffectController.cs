/*
 * Writes start blended toward end: from 2 to 6, progress 0.25 gives 3.
 */
namespace Zarvane.Common.Effects;

public sealed class FloatShaderEffectController : ShaderEffectController<float>
{
    protected override void SetValue(float progress) => Provider.SetFloat(propertyName, Scalar.Lerp(start, end, progress));
}
