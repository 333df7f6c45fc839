using Zarvane.Engine.Ui;

namespace Zarvane.Quarra.Screens.Navigation;

/// <summary>A fade with a picture that fills up while the screen is covered.</summary>
public sealed class TitlecardTransition : FadeToBlackTransition
{
    public required Image fill;
    public required AnimationCurve fillCurve;

    protected override void SetProgressIdle(float progress) => fill.FillAmount = fillCurve.Evaluate(progress);
}
