using Zarvane.Engine.Ui;

namespace Zarvane.Tutorial.Ctas.Views;

/// <summary>Presses a hand down again and again, and sends a ripple out from its fingertip each time.</summary>
public sealed class TapGesture : Behaviour
{
    /// <summary>Its pivot is the fingertip.</summary>
    public required UiRect hand;
    public required Graphic ripple;
    public float period = 1f;

    /// <summary>Where the hand is when it is fully lifted.</summary>
    public Vector2 lifted;

    /// <summary>All three run over one period, from 0 to 1.</summary>
    public required AnimationCurve lift;
    public required AnimationCurve rippleScale;
    public required AnimationCurve rippleAlpha;

    public float liftedScale = 1.1f;

    private float _timer;

    protected override void OnUpdate()
    {
        _timer = Scalar.Repeat(_timer + Clock.Delta, period);
        var phase = _timer / period;
        var height = lift.Evaluate(phase);
        hand.AnchoredPosition = lifted * height;
        hand.LocalScale = new Vector3(Scalar.Lerp(1f, liftedScale, height));
        ripple.Transform.LocalScale = new Vector3(rippleScale.Evaluate(phase));
        ripple.Alpha = Scalar.Clamp01(rippleAlpha.Evaluate(phase));
    }
}
