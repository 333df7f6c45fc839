using Zarvane.Engine.Tweens;

namespace Zarvane.Tutorial.Effects;

/// <summary>How the effect over one target comes, stays and goes. Times are in seconds.</summary>
public abstract class TargetControllerData
{
    public float alpha = 0.7f;

    public float DurationIn { get; set; } = 0.7f;

    public float DurationOut { get; set; } = 0.4f;

    /// <summary>At 0 or less the effect stays until it is removed.</summary>
    public float Duration { get; set; }

    /// <summary>Only masks use it.</summary>
    public Vector2 SizeMultiplier { get; set; } = Vector2.One;

    public Ease EaseIn { get; set; } = Ease.InOutSine;

    public Ease EaseOut { get; set; } = Ease.InOutSine;

    /// <summary>The width from which the effect comes and to which it goes, in screen heights.</summary>
    public float StartSizeX { get; set; } = 2f;

    public float StartSizeY { get; set; } = 2f;

    /// <summary>The strength of the whole overlay.</summary>
    public float Alpha => alpha;
}
