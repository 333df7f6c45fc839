namespace Zarvane.Engine.Tweens;

// The owner takes the tween with it when it is destroyed; only app-wide code passes null.
public abstract partial class Tween
{
    public static Tween To<T>(
        SceneObject? owner, Func<T> get, Action<T> set, T end, float duration, Func<T, T, float, T> blend) =>
        new ValueTween<T>(owner, duration, get, (start, t) => set(blend(start, end, t)));

    public static Tween To(SceneObject? owner, Func<float> get, Action<float> set, float end, float duration) =>
        To(owner, get, set, end, duration, Scalar.LerpUnclamped);

    public static Tween To(SceneObject? owner, Func<Vector2> get, Action<Vector2> set, Vector2 end, float duration) =>
        To(owner, get, set, end, duration, Vector2.Lerp);

    public static Tween To(SceneObject? owner, Func<Vector3> get, Action<Vector3> set, Vector3 end, float duration) =>
        To(owner, get, set, end, duration, Vector3.Lerp);

    /// <summary>Reports a number on its way between two given ends.</summary>
    public static Tween Between(SceneObject? owner, float from, float to, float duration, Action<float> report) =>
        To(owner, () => from, report, to, duration);

    /// <summary>Reports a whole number on its way between two given ends.</summary>
    public static Tween Count(SceneObject? owner, int from, int to, float duration, Action<int> report) =>
        Between(owner, 0f, 1f, duration, t => report((int)Math.Round(from + ((double)to - from) * t)));

    /// <summary>Calls back after a delay.</summary>
    public static Tween After(SceneObject? owner, float seconds, Action callback) =>
        Between(owner, 0f, 0f, seconds, static _ => { }).OnComplete(callback);

    /// <summary>Kicks a value and lets it swing back to where it was.</summary>
    /// <param name="vibrato">Swings a second; there are at least two in all.</param>
    /// <param name="elasticity">From 0 to 1: how far it swings to the other side.</param>
    public static Tween Punch(
        SceneObject? owner, Func<Vector3> get, Action<Vector3> set, Vector3 punch,
        float duration, int vibrato, float elasticity) =>
        Wobble(owner, get, set, duration, vibrato, swing => swing % 2 == 0 ? punch : -punch * Scalar.Clamp01(elasticity));

    /// <summary>Throws a value to and fro in random directions, ever more weakly, and leaves it where it was.</summary>
    public static Tween Shake(
        SceneObject? owner, Func<Vector3> get, Action<Vector3> set, Vector3 strength, float duration, int vibrato)
    {
        return Wobble(owner, get, set, duration, vibrato, swing =>
            strength * new Vector3(swing % 2 == 0 ? 1f : -1f, Rng.Range(-1f, 1f), Rng.Range(-1f, 1f)));
    }

    private static Tween Wobble(
        SceneObject? owner, Func<Vector3> get, Action<Vector3> set, float duration, int vibrato, Func<int, Vector3> direction)
    {
        var nSwing = Math.Max((int)(vibrato * duration), 2);
        var offsets = new Vector3[nSwing + 1];
        for (var i = 1; i < nSwing; i++)
            offsets[i] = direction(i - 1) * (1f - (i - 1f) / nSwing);

        return new ValueTween<Vector3>(owner, duration, get, (rest, t) =>
        {
            var place = Scalar.Clamp01(t) * nSwing;
            var swing = Math.Min((int)place, nSwing - 1);
            set(rest + Ease.InOutSine.Evaluate(offsets[swing], offsets[swing + 1], place - swing));
        });
    }
}
