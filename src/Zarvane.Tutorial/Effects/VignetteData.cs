namespace Zarvane.Tutorial.Effects;

public sealed class VignetteData : TargetControllerData
{
    public float smoothness = 0.2f;

    /// <summary>The width of every spot's soft edge, in screen heights.</summary>
    public float Smoothness => smoothness;
}
