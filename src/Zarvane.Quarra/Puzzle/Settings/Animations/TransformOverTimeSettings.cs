namespace Zarvane.Quarra.Puzzle.Settings.Animations;

public abstract class TransformOverTimeSettings
{
    /// <summary>The effect's strength over the progress of its window, from 0 to 1.</summary>
    public required AnimationCurve Curve;
}
