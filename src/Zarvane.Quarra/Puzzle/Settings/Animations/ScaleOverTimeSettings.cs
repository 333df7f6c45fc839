namespace Zarvane.Quarra.Puzzle.Settings.Animations;

public sealed class ScaleOverTimeSettings : TransformOverTimeSettings
{
    /// <summary>The local scale where the curve is 1.</summary>
    public Vector3 TargetedScale = new(1.4f, 0.6f, 1);
}
