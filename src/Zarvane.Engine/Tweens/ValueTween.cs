namespace Zarvane.Engine.Tweens;

/// <summary>Shows a value from its start value and the eased progress, which passes 1 in incremental loops.</summary>
internal sealed class ValueTween<T> : Tween
{
    private readonly Func<T> _get;
    private readonly Action<T, float> _show;
    private T _start = default!;

    public ValueTween(SceneObject? owner, float duration, Func<T> get, Action<T, float> show) : base(owner, Easing.Default) =>
        (Duration, _get, _show) = (MathF.Max(duration, 0f), get, show);

    private protected override void Begin() => _start = _get();

    private protected override void Apply(float progress, int increments) =>
        _show(_start, float.IsFinite(progress) ? progress + increments : 0f);
}
