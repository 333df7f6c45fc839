using Zarvane.Engine.Tweens;

namespace Zarvane.Quarra.Puzzle.Settings.Animations;

public sealed class SolidAppearAnimationSettings : AppearAnimationSettings
{
    /// <summary>The extra height from which an object falls.</summary>
    public float Offset = 1;

    public Ease Ease = Ease.Linear;

    /// <summary>Between two objects, as a share of the appear duration.</summary>
    public float delayBetweenElements = 0.1f;

    public float DelayBetweenElements => delayBetweenElements;
}
