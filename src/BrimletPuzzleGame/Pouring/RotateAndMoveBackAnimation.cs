using BrimletPuzzleGame.Bottles;
using BrimletPuzzleGame.Core;
using Zarvane.Engine.Tweens;

namespace BrimletPuzzleGame.Pouring;

/// <summary>The last phase of a pour: the bottle lets go of its target, rights itself and flies home.</summary>
public sealed class RotateAndMoveBackAnimation : TiltAnimation
{
    public required float moveBottleDuration;

    public void RotateBottleBackAndMoveOriginalPosition()
    {
        var target = BottleTransferController.Target;
        BottleAnimationSpeedUp.SetOnSpeedUpToFalse();
        target.BottleData.ActionBottles.Remove(BottleController);
        if (!target.BottleAnimationController.BottleIsLocked && target.BottleData.BottleSorted)
            target.BottleColorController.PlayParticleFX();

        // Turning about the lip moves the bottle too, so the flight comes second and has the last word in every frame.
        Tilt(Angle, 0, moveBottleDuration);
        Transform.MoveTo(BottleValueHolder.OriginalPosition, moveBottleDuration).Unscaled().OnComplete(Land);
    }

    public static void RemoveBottleFromInActionBottleList(BottleController bottle) =>
        GameManager.Instance.InActionBottleList.Remove(bottle);

    private void Land()
    {
        Transform.Rotation = Quaternion.Identity;
        BottleAnimationController.EnableCollider();
        BottleSpriteRendererOrderController.ResetSortingOrder(
            BottleController.BottleSpriteRenderer, BottleController.BottleMaskSR);
        RemoveBottleFromInActionBottleList(BottleController);
    }
}
