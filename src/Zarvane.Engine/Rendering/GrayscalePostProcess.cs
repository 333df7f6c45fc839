/*
 * Supplies a full-picture effect as one material, with the current intensity written into it at
 * each request; at intensity 0 it reports itself inactive.
 */
namespace Zarvane.Engine.Rendering;

/// <summary>Drains the colour from the picture.</summary>
public sealed class GrayscalePostProcess : PostProcessEffect
{
    private static readonly ShaderProperty IntensityProperty = "_Intensity";

    private Material? _material;

    /// <summary>From 0, the picture untouched, to 1.</summary>
    public float Intensity { get; set => field = Scalar.Clamp01(value); } = 1;

    public override bool IsActive => Intensity > 0;

    protected internal override Material PrepareMaterial()
    {
        // Made on first use and then reused.
        _material ??= new Material("grayscale");
        _material.SetFloat(IntensityProperty, Intensity);
        return _material;
    }
}
