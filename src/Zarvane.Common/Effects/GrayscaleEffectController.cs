/*
 * Blends the grayscale intensity from start to end; without a Target in the volume's profile,
 * nothing is written.
 */
using Zarvane.Engine.Rendering;

namespace Zarvane.Common.Effects;

public sealed class GrayscaleEffectController : PostProcessEffectController<GrayscalePostProcess>
{
    public float startIntensity;
    public float endIntensity = 1;

    protected override void SetValue(float progress) => Target?.Intensity = Scalar.Lerp(startIntensity, endIntensity, progress);
}
