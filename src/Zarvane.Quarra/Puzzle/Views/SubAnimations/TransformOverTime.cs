/*
 * Each step turns the elapsed share of the window into a curve value and hands it to the
 * subclass's UpdateTransform.
 */
using Zarvane.Quarra.Puzzle.Settings.Animations;
using Zarvane.Quarra.Puzzle.Views.Animations;

namespace Zarvane.Quarra.Puzzle.Views.SubAnimations;

/// <summary>An effect whose strength follows a curve over its window.</summary>
public abstract class TransformOverTime<T> : SubAnimation where T : TransformOverTimeSettings
{
    public required T settings;

    protected override void DoActionNormal()
    {
        base.DoActionNormal();
        UpdateTransform(settings.Curve.Evaluate(Phase.Progress(_timer, Duration)));
    }

    /// <summary>
    /// The ratio is the curve's value, not elapsed time, and ScaleOverTime also passes one from
    /// Initialize.
    /// </summary>
    protected abstract void UpdateTransform(float ratio);
}
