using Zarvane.Engine.Tweens;
using Zarvane.Tutorial.Targets;

namespace Zarvane.Tutorial.Ctas.Views;

/// <summary>What a sweep does when it reaches its end.</summary>
public enum CoverMode
{
    Stop = 0,
    Restart = 1,
    Yoyo = 2,
}

/// <summary>Sweeps the view from the left end of its target to the right one.</summary>
public sealed class CtaCoverRectTransformPrefab : ACtaTransformPrefab
{
    public float duration = 1f;
    public Ease ease = Ease.InOutSine;
    public CoverMode mode = CoverMode.Stop;

    private float _timer;
    private float _direction = 1f;

    public override void Transform(ACtaPrefabView view, Target target)
    {
        if (!target.TryGetScreenRect(out var rect))
            return;

        var progress = ease.Evaluate(Scalar.InverseLerp(0f, duration, _timer));
        view.Transform.Position = Vector2.Lerp(rect.Left, rect.Right, progress).WithZ();

        _timer = Scalar.Clamp(_timer + _direction * Clock.Delta, 0f, duration);
        if (_timer <= 0f)
            _direction = 1f;
        else if (_timer >= duration && mode == CoverMode.Yoyo)
            _direction = -1f;
        else if (_timer >= duration && mode == CoverMode.Restart)
            _timer = 0f;
    }
}
