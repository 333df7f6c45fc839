namespace Zarvane.Quarra.Puzzle.Settings.Animations;

/// <summary>Splits a container's appear animation between the container growing and its contents arriving.</summary>
public abstract class AppearAnimationSettings
{
    public float appearToFillRatio = 0.5f;

    public float GetAppearDuration(float total) => appearToFillRatio * total;

    public float GetFillDuration(float total) => (1 - appearToFillRatio) * total * 0.5f;
}

public sealed class LiquidAppearAnimationSettings : AppearAnimationSettings;
