/*
 * Writes the colour between start and end, at each progress, through Provider.
 */
namespace Zarvane.Common.Effects;

public sealed class ColorShaderEffectController : ShaderEffectController<Color>
{
    protected override void SetValue(float progress) => Provider.SetColor(propertyName, Color.Lerp(start, end, progress));
}
