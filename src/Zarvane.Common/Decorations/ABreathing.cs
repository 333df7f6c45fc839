using Zarvane.Engine.Tweens;

namespace Zarvane.Common.Decorations;

/// <summary>Swells and ebbs without end for as long as it is enabled.</summary>
public abstract class ABreathing : Behaviour
{
    /// <summary>Seconds for half a breath.</summary>
    public float speed = 1;

    private Tween? _breathingTween;

    public void SetSpeed(float seconds)
    {
        speed = seconds;
        if (!IsActiveAndEnabled)
            return;

        OnDisable();
        OnEnable();
    }

    /// <summary>Jumps to the top of a breath, and starts the way down.</summary>
    protected abstract Tween BreatheOut();

    // Breathing for as long as it is enabled, it is ambient motion.
    protected override void OnEnable()
    {
        _breathingTween = BreatheOut().Eased(Ease.InOutSine).Looped(type: LoopType.Yoyo);
        Object.SetAmbientMotion(true);
    }

    protected override void OnDisable()
    {
        _breathingTween?.Kill();
        Object.SetAmbientMotion(false);
    }
}
