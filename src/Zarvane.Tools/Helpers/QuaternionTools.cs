namespace Zarvane.Tools.Helpers;

public static class QuaternionTools
{
    /// <summary>One frame of a critically damped turn. The velocity, in degrees a second, is kept by the caller.</summary>
    public static Quaternion SmoothDamp(this Quaternion current, Quaternion target, ref float angularVelocity, float smoothTime)
    {
        var angle = Rotations.Angle(current, target);
        if (angle == 0)
            return target;

        var remaining = Scalar.SmoothDamp(angle, 0, ref angularVelocity, smoothTime, Clock.Delta);
        return Rotations.Slerp(current, target, 1 - remaining / angle);
    }
}
