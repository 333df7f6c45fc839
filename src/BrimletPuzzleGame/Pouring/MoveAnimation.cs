using BrimletPuzzleGame.Bottles;
using Zarvane.Engine.Tweens;

namespace BrimletPuzzleGame.Pouring;

/// <summary>The first phase of a pour: the flight to the target, which counts the liquid as its own from now on.</summary>
public sealed class MoveAnimation : BottlePart
{
    public required float MoveBottleDuration;

    public void PlayMoveTween()
    {
        var (target, amount) = (BottleTransferController.Target, BottleTransferController.NumberOfColorsToTransfer);
        var beforePourAmount = target.BottleData.NumberOfColorsInBottle;

        BottleValueHolder.SelectedTween?.Kill();
        BottleLineRendererController.InitializeLineRenderer(BottleData);
        BottleData.UpdatePreviousTopColor();
        BottleData.UnitsLeaving = amount;
        target.BottleData.IncreaseNumberOfColorsInBottle(amount);
        target.BottleColorController.UpdateTopColorValues(target.BottleData);

        var flight = Transform.MoveTo(BottleFindRotationPointAndDirection.MovePosition, MoveBottleDuration).Unscaled();
        BottleAnimationSpeedUp.CheckSpeedUp(flight).OnComplete(() => Arrive(beforePourAmount));
    }

    private void Arrive(int beforePourAmount)
    {
        // In a hurried or a long frame the flight can end first, and the last of the tilt would turn the lip out of its place.
        Object.Get<PreRotateAnimation>().Complete();
        Transform.Position = BottleFindRotationPointAndDirection.MovePosition;
        Object.Get<RotateAnimation>().RotateBottle(beforePourAmount);
    }
}
