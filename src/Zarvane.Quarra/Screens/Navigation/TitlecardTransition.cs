using Zarvane.Engine.Ui;

namespace Zarvane.Quarra.Screens.Navigation;

/// <summary>A fade with a picture that fills up while the screen is covered.</summary>
public sealed class TitlecardTransition : FadeToBlackTransition
{
    public required Image fill;
    public required AnimationCurve fillCurve;

    // The start-up covers the screen before its services start and again when it loads the first scene. The picture fills
    // once across both, rather than emptying and filling again.
    private float _progressBefore;
    private float _progress;

    public override void SetModeIdle()
    {
        _progressBefore = _progress;
        base.SetModeIdle();
    }

    public override void EndTransition()
    {
        (_progressBefore, _progress) = (0f, 0f);
        base.EndTransition();
    }

    protected override void SetProgressIdle(float progress)
    {
        _progress = _progressBefore + progress;
        fill.FillAmount = fillCurve.Evaluate(_progress);
    }
}
