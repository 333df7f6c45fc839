namespace Zarvane.Engine.Tweens;

public static class Easing
{
    /// <summary>What a tween uses unless told otherwise, and what <see cref="Ease.Unset"/> evaluates as.</summary>
    public const Ease Default = Ease.OutQuad;

    private const float Overshoot = 1.70158f;

    /// <summary>The eased progress: 0 at 0 and 1 at 1. <paramref name="t"/> is not clamped.</summary>
    public static float Evaluate(this Ease ease, float t) => ease switch
    {
        Ease.Linear or Ease.Flash => t,
        Ease.InFlash => Ease.InQuad.Evaluate(t),
        Ease.OutFlash => Ease.OutQuad.Evaluate(t),
        Ease.InOutFlash => Ease.InOutQuad.Evaluate(t),
        < Ease.InSine or > Ease.InOutBounce => Default.Evaluate(t),
        _ => ((ease - Ease.InSine) % 3) switch
        {
            0 => In(ease, t),
            1 => 1f - In(ease - 1, 1f - t),
            _ => t < 0.5f ? In(ease - 2, t * 2f) / 2f : 1f - In(ease - 2, 2f - t * 2f) / 2f,
        },
    };

    public static Vector3 Evaluate(this Ease ease, Vector3 from, Vector3 to, float t) => Vector3.Lerp(from, to, ease.Evaluate(t));

    private static float In(Ease family, float t) => t is 0f or 1f ? t : family switch
    {
        Ease.InSine => 1f - MathF.Cos(t * MathF.PI / 2f),
        Ease.InQuad => t * t,
        Ease.InCubic => t * t * t,
        Ease.InQuart => t * t * t * t,
        Ease.InQuint => t * t * t * t * t,
        Ease.InExpo => MathF.Pow(2f, 10f * (t - 1f)),
        Ease.InCirc => 1f - MathF.Sqrt(MathF.Max(1f - t * t, 0f)),
        Ease.InElastic => MathF.Pow(2f, 10f * (t - 1f)) * MathF.Cos((t - 1f) * MathF.Tau / 0.3f),
        Ease.InBack => t * t * ((Overshoot + 1f) * t - Overshoot),
        _ => 1f - Fall(1f - t),
    };

    // A ball dropped onto 1: each bounce is half as long, and so a quarter as high, as the one before.
    private static float Fall(float t)
    {
        var time = t * 2.75f;
        var (top, halfSpan) = time switch
        {
            < 1f => (0f, 1f),
            < 2f => (1.5f, 0.5f),
            < 2.5f => (2.25f, 0.25f),
            _ => (2.625f, 0.125f),
        };
        return 1f - halfSpan * halfSpan + (time - top) * (time - top);
    }
}
