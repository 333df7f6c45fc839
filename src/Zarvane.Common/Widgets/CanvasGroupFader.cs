/*
 * Trigger fades the alpha over time and ResetAlpha sets it at once; both kill the previous fade
 * first, so two never compete for the group.
 */
using Zarvane.Engine.Tweens;
using Zarvane.Engine.Ui;

namespace Zarvane.Common.Widgets;

/// <summary>Fades the canvas group on its object, which takes the pointer only while it can be seen.</summary>
public sealed class CanvasGroupFader : Behaviour
{
    public float duration = 0.25f;
    public Ease easeType = Ease.OutQuad;

    private Tween? _fade;

    public void Trigger(bool fadeIn)
    {
        if (!Object.TryGet<CanvasGroup>(out var group))
            return;

        _fade?.Kill();
        _fade = group.FadeTo(fadeIn ? 1 : 0, duration).Eased(easeType);
        // Input comes on as a fade in starts but goes off only when a fade out completes, so the
        // group still takes the pointer while fading out.
        if (fadeIn)
            _fade.OnStart(() => group.TakesPointer(true));
        else
            _fade.OnComplete(() => group.TakesPointer(false));
    }

    public void ResetAlpha(bool visible)
    {
        _fade?.Kill();
        if (!Object.TryGet<CanvasGroup>(out var group))
            return;

        group.Alpha = visible ? 1 : 0;
        group.TakesPointer(visible);
    }

    protected override void OnDestroy() => _fade?.Kill();
}
