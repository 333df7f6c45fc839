namespace Zarvane.Tools.Helpers;

public static class QuaternionTools
{
    /// <summary>Degrees: a dot product above 0.999999, where single precision is too coarse to close the rest smoothly.</summary>
    private const float ArrivalAngle = 0.16f;

    /// <summary>One frame of a critically damped turn. The velocity, in degrees a second, is kept by the caller.</summary>
    public static Quaternion SmoothDamp(this Quaternion current, Quaternion target, ref float angularVelocity, float smoothTime)
    {
        var angle = Rotations.Angle(current, target);
        if (angle < ArrivalAngle)
            return target;

        var remaining = Scalar.SmoothDamp(angle, 0, ref angularVelocity, smoothTime, Clock.Delta);
        return Rotations.Slerp(current, target, 1 - remaining / angle);
    }
}
