/*
 * Animates a view through the opacity of its canvas group, with Open and Close sharing FadeTo so
 * that one fade at a time is tracked.
 */
using Zarvane.Engine.Tweens;
using Zarvane.Engine.Ui;

namespace Zarvane.Tutorial.Ctas.Views;

/// <summary>Fades in when opened; fades out and destroys itself when closed.</summary>
public sealed class DefaultCtaPrefabView : CtaPrefabView<CtaPrefabData>
{
    public required CanvasGroup canvasGroup;
    public float animDuration = 0.75f;

    private Tween? _fade;

    public override void Open()
    {
        canvasGroup.Alpha = 0f;
        FadeTo(1f);
    }

    public override void Close()
    {
        if (IsClosing || !IsAlive)
            return;

        // Sets IsClosing before the fade starts, so a second call returns above.
        base.Close();
        FadeTo(0f).OnComplete(Destroy);
    }

    private Tween FadeTo(float alpha)
    {
        // Two live fades would both write the alpha.
        _fade?.Kill();
        return _fade = canvasGroup.FadeTo(alpha, animDuration).Eased(Ease.OutSine);
    }
}
