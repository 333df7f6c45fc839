/*
 * Each click plays a two-part tween, up to the enlarged scale and back, lasting twice the duration
 * in all.
 */
using Zarvane.Engine.Tweens;
using Zarvane.Engine.Ui;

namespace Zarvane.Common.Decorations;

/// <summary>Swells its object once for each click on it.</summary>
public sealed class ButtonScaleFeedback : Behaviour, IClickListener
{
    public float scaleMultiplier = 1.1f;
    public float duration = 0.2f;
    public Ease ease = Ease.OutBack;

    private Vector3 _originalScale;
    private Tween? _scaleTween;

    public void PlayScaleAnimation()
    {
        // A click in mid-swell restarts from the current scale, but both targets derive from the
        // scale recorded at creation, so quick clicks do not add up.
        _scaleTween?.Kill();
        _scaleTween = new Sequence(Object)
            .Append(Transform.ScaleTo(_originalScale * scaleMultiplier, duration).Eased(ease))
            .Append(Transform.ScaleTo(_originalScale, duration).Eased(ease));
    }

    void IClickListener.OnClick(PointerEvent pointer) => PlayScaleAnimation();

    protected override void OnCreate() => _originalScale = Transform.LocalScale;
}
