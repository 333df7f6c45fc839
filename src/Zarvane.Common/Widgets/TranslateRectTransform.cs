/*
 * Tweens a rectangle between its rest position and that position plus an offset. The rest position
 * is captured once, by whichever of Trigger, ResetPosition or OnStart runs first, and later
 * targets are computed from it, so interrupted slides do not add up to a drift.
 */
using Zarvane.Engine.Tweens;
using Zarvane.Engine.Ui;

namespace Zarvane.Common.Widgets;

/// <summary>Slides its rectangle away from where it started, and back.</summary>
public sealed class TranslateRectTransform : UiBehaviour
{
    public Vector3 offset = new(0, -300, 0);
    public float duration = 0.25f;
    public Ease easeType = Ease.OutQuad;

    private Vector3? _restPosition;
    private Tween? _move;

    public bool isTranslated { get; private set; }

    /// <summary>Taken on first use, which can come before the start.</summary>
    private Vector3 RestPosition => _restPosition ??= Rect.AnchoredPosition3D;

    public void Trigger(bool translate)
    {
        _move?.Kill();
        isTranslated = translate;
        // Sliding back is skipped when the rectangle is already at rest, for example on a first
        // Trigger(false).
        if (translate || !Rect.AnchoredPosition3D.IsNear(RestPosition))
            _move = Rect.MoveAnchoredTo(translate ? RestPosition + offset : RestPosition, duration).Eased(easeType);
    }

    public void Toggle() => Trigger(!isTranslated);

    public void ResetPosition()
    {
        _move?.Kill();
        (Rect.AnchoredPosition3D, isTranslated) = (RestPosition, false);
    }

    protected override void OnStart() => _restPosition ??= Rect.AnchoredPosition3D;

    protected override void OnDestroy() => _move?.Kill();
}
