using Zarvane.Engine.Rendering;
using Zarvane.Engine.Tweens;
using Zarvane.Engine.Ui;
using Zarvane.Tutorial.Effects;
using Zarvane.Tutorial.Targets;

namespace Zarvane.Quarra.Screens.Navigation;

/// <summary>Covers the screen by shrinking a hole onto a rectangle, and uncovers it by growing the hole back.</summary>
public class FadeToMaskTransition : CurtainFallTransition
{
    /// <summary>The share of the rectangle's shorter side at which the hole ends.</summary>
    public const float EndShare = 0.9f;

    public required UiRect maskRect;
    public required Texture mask;
    public required MultipleInvertedMaskController controller;
    public Ease easeStart = Ease.InOutSine;
    public Ease easeEnd = Ease.InOutSine;

    /// <summary>In screen heights. The hole must clear the screen's corners at this size.</summary>
    public float startSize = 10f;

    private DefaultRectProvider _hole = null!;
    private Vector2 _endSize;
    private bool _isHoleShown;

    private Vector2 StartSize => new(startSize * Screen.Height);

    public override void Appear(TransitionData data)
    {
        base.Appear(data);

        // The same view may be told to appear twice before it ends.
        if (_isHoleShown)
            return;

        _isHoleShown = true;
        controller.AddEffect(_hole, new SingleMaskData
        {
            Mask = mask,
            DurationIn = 0f,
            DurationOut = 0f,
            Duration = -1f,
            EaseIn = easeStart,
            EaseOut = easeEnd,
            alpha = 1f,
        });
    }

    public override void EndTransition()
    {
        base.EndTransition();
        _hole.Rect.Size = StartSize;
        controller.RemoveEffect(_hole);
        _isHoleShown = false;
    }

    protected override void OnCreate()
    {
        controller.SetGlobalSettings(1f);
        _endSize = new Vector2(EndShare * MathF.Min(maskRect.Width, maskRect.Height));
        _hole = new DefaultRectProvider(new ScreenRect(maskRect.Position.XY, StartSize));
    }

    protected override void OnFixedStep() => controller.SetGlobalSettings(1f);

    protected override void SetProgressAppear(float progress) => CloseHole(easeStart.Evaluate(progress));

    protected override void SetProgressDisappear(float progress) => CloseHole(easeEnd.Evaluate(1f - progress));

    private void CloseHole(float amount) => _hole.Rect.Size = Vector2.Lerp(StartSize, _endSize, amount);
}
