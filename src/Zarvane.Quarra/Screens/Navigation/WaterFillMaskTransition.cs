/*
 * Drives a liquid image and a background through the phases of a mask transition. The level starts
 * at zero, climbs through the hole while idle, and jumps to the full screen height on Disappear,
 * after which the liquid fades out.
 */
using Zarvane.Engine.Rendering;
using Zarvane.Engine.Ui;

namespace Zarvane.Quarra.Screens.Navigation;

/// <summary>A mask transition whose hole fills with liquid, which then bursts over the screen and fades.</summary>
public sealed class WaterFillMaskTransition : FadeToMaskTransition
{
    /// <summary>The liquid's level, in screen heights.</summary>
    private static readonly ShaderProperty FillAmount = "_FillAmount";

    public required Image fillImage;

    /// <summary>Behind the hole, so that the change of scene is not seen through it.</summary>
    public required Image backgroundImage;
    public AnimationCurve fillCurve = AnimationCurve.EaseInOut();

    private Material _material = null!;

    public override void Appear(TransitionData data)
    {
        base.Appear(data);
        SetLevel(0f);
        // The view is reused, and the previous disappearance faded this to 0.
        fillImage.Alpha = 1f;
        backgroundImage.Enabled = true;
    }

    public override void Disappear()
    {
        base.Disappear();
        backgroundImage.Enabled = false;
        SetLevel(1f);
    }

    public override void EndTransition()
    {
        base.EndTransition();
        SetLevel(1f);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        // A copy of its own, so that setting the level does not change the material it was made
        // from. SetLevel needs it, so this must run first.
        fillImage.Material = _material = new Material(fillImage.Material!);
    }

    protected override void SetProgressAppear(float progress)
    {
        base.SetProgressAppear(progress);
        backgroundImage.Alpha = progress * progress;
    }

    protected override void SetProgressIdle(float progress)
    {
        var bottom = maskRect.Position.Y - maskRect.Height / 2f;
        // With the hole's bottom at 1000, a height of 400 and a screen of 2000, the level runs
        // from 0.5 to 0.7 as the curve goes from 0 to 1.
        SetLevel(Scalar.Lerp(bottom, bottom + maskRect.Height, fillCurve.Evaluate(progress)) / Screen.Height);
    }

    protected override void SetProgressDisappear(float progress)
    {
        fillImage.Alpha = 1f - progress;
        base.SetProgressDisappear(progress);
    }

    private void SetLevel(float level)
    {
        _material.SetFloat(FillAmount, level);
        fillImage.Enabled = level > 0f;
    }
}
