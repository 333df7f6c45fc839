using Zarvane.Engine.Rendering;
using Zarvane.Engine.Tweens;

namespace Zarvane.Tutorial.Effects;

/// <summary>A capsule that appears as a circle in the middle of a long target and then slides open.</summary>
public sealed class BandMaskData : AMaskData
{
    /// <summary>The share of the way in, and of the way out, that is spent on the circle.</summary>
    public float circleToBandDurationRatio = 0.4f;

    public Texture? ExtremityTexture { get; set; }

    public Texture? LengthTexture { get; set; }

    public Ease CircleEase { get; set; }

    public Ease BandEase { get; set; }

    public float CircleDurationIn => DurationIn * circleToBandDurationRatio;

    public float BandDurationIn => DurationIn - CircleDurationIn;

    public float CircleDurationOut => DurationOut * circleToBandDurationRatio;

    public float BandDurationOut => DurationOut - CircleDurationOut;
}
