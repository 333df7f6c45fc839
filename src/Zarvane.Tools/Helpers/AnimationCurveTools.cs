/*
 * Estimates slopes by a forward difference, and copies a curve by building a new one from its
 * keys.
 */
namespace Zarvane.Tools.Helpers;

public static class AnimationCurveTools
{
    private const float DifferenceStep = 0.001f;

    /// <summary>The slope of a curve that is authored over [0, 1].</summary>
    public static float EvaluateTangent(this AnimationCurve curve, float t)
    {
        var next = t + DifferenceStep;
        // Above about 0.999 the step would leave [0, 1], so the last key's slope is used.
        if (next > 1)
            return curve.Keys[^1].OutSlope;
        if (t < 0)
            return curve.Keys[0].OutSlope;

        return (curve.Evaluate(next) - curve.Evaluate(t)) / (next - t);
    }

    public static AnimationCurve Clone(this AnimationCurve toClone) => new(toClone.Keys);
}
