/*
 * Tilts the pouring bottle from upright while it flies, and updates its shown fill level on the
 * way. MoveAnimation calls Complete on arrival, so the tilt has reached its end before
 * RotateAnimation continues from that angle.
 */
using BrimletPuzzleGame.Bottles;
using Zarvane.Engine.Tweens;

namespace BrimletPuzzleGame.Pouring;

/// <summary>Tilts a bottle during its flight, to just short of spilling.</summary>
public sealed class PreRotateAnimation : TiltAnimation
{
    /// <summary>No longer than the flight.</summary>
    public required float _preRotateDuration;

    private Tween? _preRotate;

    public void PlayPreRotateTween(float degrees)
    {
        // With a multiplier of -1, 30 degrees becomes an end angle of -30.
        var end = BottleFindRotationPointAndDirection.DirectionMultiplier * degrees;
        _preRotate = BottleAnimationSpeedUp.CheckSpeedUp(Tilt(0, end, _preRotateDuration, Spill)).Eased(Ease.OutQuart);
    }

    public void Complete() => _preRotate?.Kill(complete: true);

    private void Spill(float previous, float angle) =>
        BottleColorController.SetFillAmount(
            Math.Min(Tables.GetFillCurrentAmount(BottleData), Tables.FillAmountCurve.Evaluate(angle)));
}
