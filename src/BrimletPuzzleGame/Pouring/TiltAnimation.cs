using BrimletPuzzleGame.Bottles;
using Zarvane.Engine.Tweens;

namespace BrimletPuzzleGame.Pouring;

/// <summary>A phase of a pour that turns the bottle about its chosen lip.</summary>
public abstract class TiltAnimation : BottlePart
{
    /// <summary>From -180 to 180 degrees, anticlockwise.</summary>
    protected float Angle => WrapAngle(Transform.Euler.Z);

    public static float WrapAngle(float angle) => Scalar.DeltaAngle(0, angle);

    /// <param name="onTurned">Is given the angle before each step and after it.</param>
    protected Tween Tilt(float from, float to, float seconds, Action<float, float>? onTurned = null)
    {
        var (lip, previous) = (BottleFindRotationPointAndDirection.ChosenRotationPoint, from);
        return Tween.Between(Object, from, to, seconds, angle =>
        {
            Transform.RotateAround(lip.Position, Vector3.Forward, angle - previous);
            BottleColorController.SetSARM(Tables.ScaleAndRotationMultiplierCurve.Evaluate(angle));
            onTurned?.Invoke(previous, angle);
            previous = angle;
        }).Unscaled();
    }
}
