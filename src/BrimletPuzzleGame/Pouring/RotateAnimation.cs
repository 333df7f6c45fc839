/*
 * Plays the pour once the bottle has arrived. RotateBottle takes the units off the source's count
 * and starts the tilt, Drain then moves the liquid from one bottle to the other as the angle
 * grows, and Finish stops the sound, releases the stream and sends the bottle home. The target's
 * count was already raised when the flight began, so only its shown level changes here.
 */
using BrimletPuzzleGame.Bottles;
using BrimletPuzzleGame.Core;
using BrimletPuzzleGame.Levels;
using Zarvane.Engine.Tweens;

namespace BrimletPuzzleGame.Pouring;

/// <summary>The pour itself: the bottle tilts on, and what no longer stays in it rises in the target.</summary>
public sealed class RotateAnimation : TiltAnimation
{
    /// <summary>The seconds that pouring 1, 2, 3 and 4 units takes.</summary>
    public required float[] RotateBottleDurationArray;

    /// <param name="beforePourAmount">The target's units without this pour's.</param>
    public void RotateBottle(int beforePourAmount)
    {
        var amount = BottleTransferController.NumberOfColorsToTransfer;
        // Read before the count drops below, so Drain compares with the level from before the
        // pour.
        var fullLevel = Tables.GetFillCurrentAmount(BottleData);
        var end = BottleFindRotationPointAndDirection.DirectionMultiplier
            * Tables.GetRotationValue(BottleData, Bottle.Capacity - beforePourAmount);

        AudioManager.Instance.WaterPourSFX(AudioManager.Instance.water);
        BottleData.DecreaseNumberOfColorsInBottle(amount);
        BottleData.UnitsLeaving = 0;
        BottleTransferController.Target.BottleColorController.SetSARM(FillAndRotationValues.UprightMultiplier);

        // Pouring 3 units reads index 2; an amount of 0 would be out of range.
        var seconds = RotateBottleDurationArray[amount - 1];
        var tilt = Tilt(Angle, end, seconds, (previous, angle) => Drain(fullLevel, previous, angle));
        BottleAnimationSpeedUp.CheckSpeedUp(tilt).Eased(Ease.Linear).OnComplete(Finish);
    }

    public void CheckBottlesAreSorted()
    {
        BottleColorController.CheckIsBottleSorted(BottleData);
        BottleColorController.CheckIsBottleSorted(BottleTransferController.Target.BottleData);
    }

    private void Drain(float fullLevel, float previous, float angle)
    {
        var level = Tables.FillAmountCurve.Evaluate(Math.Abs(angle));
        // At this tilt the liquid still fits, so no level changes and the stream stays hidden.
        if (level >= fullLevel)
            return;

        var (target, stream) = (BottleTransferController.Target, BottleLineRendererController);
        stream.SetLineRenderer(BottleFindRotationPointAndDirection.ChosenRotationPoint, stream.LineRendererPouringDistance);
        BottleColorController.SetFillAmount(level);
        // The target gains what the tilt step took: from 0.6 to 0.5 on the curve, it rises by 0.1.
        target.BottleColorController.FillUp(Tables.FillAmountCurve.Evaluate(Math.Abs(previous)) - level);
        // Keeps the summed steps from passing the level of the target's count, which includes
        // units still on their way.
        target.BottleColorController.ClampFillAmount(Tables.FillAmounts[0], Tables.GetFillCurrentAmount(target.BottleData));
    }

    private void Finish()
    {
        AudioManager.Instance.StopSFX();
        BottleColorController.UpdateTopColorValues(BottleData);
        CheckBottlesAreSorted();
        BottleLineRendererController.ReleaseLineRenderer();
        Object.Get<RotateAndMoveBackAnimation>().RotateBottleBackAndMoveOriginalPosition();
    }
}
