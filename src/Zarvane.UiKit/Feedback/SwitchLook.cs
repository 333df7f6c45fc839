using Zarvane.Engine.Ui;

namespace Zarvane.UiKit.Feedback;

/// <summary>Slides a switch's knob to the side of its state, and fades the lit track in with it.</summary>
public sealed class SwitchLook(Toggle toggle, UiRect knob, CanvasGroup lit) : UiBehaviour
{
    private const float Seconds = 0.16f;

    private float _position;

    protected override void OnEnable() => Show(toggle.IsOn ? 1 : 0);

    protected override void OnLateUpdate() =>
        Show(Scalar.MoveTowards(_position, toggle.IsOn ? 1 : 0, Clock.UnscaledDelta / Seconds));

    private void Show(float position)
    {
        _position = lit.Alpha = position;
        var reach = (Rect.Width - knob.Width) / 2 - 2;
        knob.AnchoredPosition = knob.AnchoredPosition with { X = Scalar.SmoothStep(-reach, reach, position) };
    }
}
