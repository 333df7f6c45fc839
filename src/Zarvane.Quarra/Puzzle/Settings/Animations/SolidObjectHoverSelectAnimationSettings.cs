using Zarvane.Engine.Tweens;

namespace Zarvane.Quarra.Puzzle.Settings.Animations;

/// <summary>The top object of a selected container rises out of it and hovers.</summary>
public sealed class SolidObjectHoverSelectAnimationSettings
{
    /// <summary>The hover's height above the slot over the container's top.</summary>
    public float Offset = 0.5f;

    public Ease MoveEase = Ease.InOutSine;
    public float HoverTranslationAmplitude = 0.2f;

    /// <summary>Seconds for one swing up or down.</summary>
    public float HoverTranslationFrequency = 2;

    /// <summary>Has no effect.</summary>
    public float NRevolutionPerMeter;
}
