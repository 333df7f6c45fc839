using Zarvane.Quarra.Puzzle.Settings.Animations;

namespace Zarvane.Quarra.Puzzle.Views.SubAnimations;

/// <summary>Scales between (1, 1, 1) and a target, whatever the scale was before.</summary>
public sealed class ScaleOverTime : TransformOverTime<ScaleOverTimeSettings>
{
    public override void Initialize(Transform transform, Vector3 size, float duration, float delay)
    {
        base.Initialize(transform, size, duration, delay);

        // What grows from nothing must not stand at full size until its window opens.
        if (settings.Curve.Evaluate(0) is var start and > 0)
            UpdateTransform(start);
    }

    public override ASubAnimation Clone() =>
        new ScaleOverTime { settings = settings, startRatio = startRatio, endRatio = endRatio };

    protected override void UpdateTransform(float ratio) =>
        Transform.LocalScale = Vectors.Lerp(Vector3.One, settings.TargetedScale, ratio);
}
