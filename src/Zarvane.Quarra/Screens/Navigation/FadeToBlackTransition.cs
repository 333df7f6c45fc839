/*
 * Covers the screen by raising a canvas group's alpha and uncovers it by lowering it, at the
 * progress that the base class works out for each phase.
 */
using Zarvane.Engine.Tweens;
using Zarvane.Engine.Ui;

namespace Zarvane.Quarra.Screens.Navigation;

public class FadeToBlackTransition : CurtainFallTransition
{
    public required CanvasGroup canvasGroup;
    public Ease easeStart = Ease.InOutSine;
    public Ease easeEnd = Ease.InOutSine;

    protected override void SetProgressAppear(float progress) => canvasGroup.Alpha = easeStart.Evaluate(progress);

    /// <summary>
    /// Reads the curve backwards: progress 0.25 evaluates the ease at 0.75, and progress 1 at 0.
    /// </summary>
    protected override void SetProgressDisappear(float progress) => canvasGroup.Alpha = easeEnd.Evaluate(1f - progress);
}
