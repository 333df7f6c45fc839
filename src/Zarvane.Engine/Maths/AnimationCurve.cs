/*
 * Evaluates a piecewise cubic curve. The constructor sorts the keys by time, and Evaluate relies
 * on that order to find the pair around a time, which Between then blends. The factories differ in
 * their slopes: EaseInOut and Constant leave them zero, while Linear goes through Smooth, which
 * derives them from neighbouring points.
 */
namespace Zarvane.Engine.Maths;

/// <summary>A point of an <see cref="AnimationCurve"/>, with the slopes by which the curve arrives and leaves.</summary>
public readonly record struct CurveKey(float Time, float Value, float InSlope = 0f, float OutSlope = 0f);

/// <summary>A cubic curve through keys, level before the first and after the last.</summary>
public sealed class AnimationCurve(params IEnumerable<CurveKey> keys)
{
    /// <summary>
    /// The sort is stable, so keys with equal times keep their given order and make a jump.
    /// </summary>
    private readonly CurveKey[] _keys = [.. keys.OrderBy(key => key.Time)];

    public IReadOnlyList<CurveKey> Keys => _keys;

    public static AnimationCurve Constant(float value) => new(new CurveKey(0f, value), new CurveKey(1f, value));

    public static AnimationCurve Linear(float startTime = 0f, float startValue = 0f, float endTime = 1f, float endValue = 1f) =>
        Smooth((startTime, startValue), (endTime, endValue));

    public static AnimationCurve EaseInOut(
        float startTime = 0f, float startValue = 0f, float endTime = 1f, float endValue = 1f) =>
        new(new CurveKey(startTime, startValue), new CurveKey(endTime, endValue));

    /// <summary>A curve through points in time order, level at each peak and trough.</summary>
    public static AnimationCurve Smooth(params (float Time, float Value)[] points) => new(points.Select((point, i) =>
    {
        var (before, after) = (points[Math.Max(i - 1, 0)], points[Math.Min(i + 1, points.Length - 1)]);
        // An inner point whose neighbours do not continue its rise or fall gets slope 0, so the
        // curve does not overshoot it: values 0, 1, 0 give 1 * -1 <= 0.
        var turns = i > 0 && i < points.Length - 1 && (point.Value - before.Value) * (after.Value - point.Value) <= 0f;
        var slope = turns || after.Time == before.Time ? 0f : (after.Value - before.Value) / (after.Time - before.Time);
        return new CurveKey(point.Time, point.Value, slope, slope);
    }));

    public float Evaluate(float time)
    {
        if (_keys.Length == 0)
            return 0f;
        if (time <= _keys[0].Time)
            return _keys[0].Value;

        for (var i = 1; i < _keys.Length; i++)
        {
            // The earlier tests leave time at or after the previous key, so the span Between
            // divides by is above zero.
            if (time < _keys[i].Time)
                return Between(_keys[i - 1], _keys[i], time);
        }

        return _keys[^1].Value;
    }

    private static float Between(CurveKey from, CurveKey to, float time)
    {
        var span = to.Time - from.Time;
        var t = (time - from.Time) / span;
        // SmoothStep is the cubic with level ends; this adds what the slopes contribute. From 0 to
        // 1 with both slopes 1, t = 0.25 gives 0.15625 + 0.09375 = 0.25, a straight line.
        var bulge = span * t * (1f - t) * (from.OutSlope * (1f - t) - to.InSlope * t);
        return Scalar.SmoothStep(from.Value, to.Value, t) + bulge;
    }
}
