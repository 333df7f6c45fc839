using Zarvane.Engine.Tweens;
using Zarvane.Engine.Ui;

namespace Zarvane.Common.Widgets;

/// <summary>Glides a rectangle to one anchored position while the toggle is on and to another while it is off.</summary>
public sealed class MoveOnToggle : AToggleReaction
{
    public required UiRect target;
    public Vector2 onPosition;
    public Vector2 offPosition;
    public float duration = 0.2f;

    private Tween? _move;

    public void UpdateRotation(bool isOn) => UpdateRotation(isOn, duration);

    public void UpdateRotation(bool isOn, float seconds)
    {
        _move?.Kill();
        var position = isOn ? onPosition : offPosition;
        if (seconds <= 0)
            target.AnchoredPosition = position;
        else
            _move = target.MoveAnchoredTo(position, seconds).Eased(Ease.InOutSine);
    }

    protected override void ShowFirstState() => UpdateRotation(IsOn, 0);

    protected override void React(bool isOn) => UpdateRotation(isOn);
}
