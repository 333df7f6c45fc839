namespace Zarvane.Engine.Maths;

/// <summary>The engine's axes (left-handed: x right, y up, z forward) and vector operations that never give NaN.</summary>
public static class Vectors
{
    private const float SameDistanceSquared = 1e-10f;

    extension(Vector3)
    {
        public static Vector3 Right => Vector3.UnitX;
        public static Vector3 Left => new(-1f, 0f, 0f);
        public static Vector3 Up => Vector3.UnitY;
        public static Vector3 Down => new(0f, -1f, 0f);
        public static Vector3 Forward => Vector3.UnitZ;
        public static Vector3 Back => new(0f, 0f, -1f);
    }

    extension(Vector3 vector)
    {
        public Vector2 XY => new(vector.X, vector.Y);

        /// <summary>The unit vector, or zero when there is no direction to speak of.</summary>
        public Vector3 Normalized() => vector.LengthSquared() > SameDistanceSquared ? Vector3.Normalize(vector) : Vector3.Zero;

        public bool IsNear(Vector3 other) => Vector3.DistanceSquared(vector, other) < SameDistanceSquared;

        public Vector3 ProjectOnPlane(Vector3 normal)
        {
            var unit = normal.Normalized();
            return vector - unit * Vector3.Dot(vector, unit);
        }
    }

    extension(Vector2 vector)
    {
        public Vector3 WithZ(float z = 0f) => new(vector, z);

        public bool IsNear(Vector2 other) => Vector2.DistanceSquared(vector, other) < SameDistanceSquared;
    }

    /// <summary>Unlike <see cref="Vector3.Lerp(Vector3, Vector3, float)"/>, stays between the ends.</summary>
    public static Vector3 Lerp(Vector3 from, Vector3 to, float t) => Vector3.Lerp(from, to, Scalar.Clamp01(t));

    /// <summary>Degrees from 0 to 180; 0 when either vector is zero.</summary>
    public static float Angle(Vector3 from, Vector3 to) =>
        MathF.Atan2(Vector3.Cross(from, to).Length(), Vector3.Dot(from, to) + 0f) * Scalar.RadToDeg;

    /// <summary>Degrees from -180 to 180, positive for a positive turn about <paramref name="axis"/>.</summary>
    public static float SignedAngle(Vector3 from, Vector3 to, Vector3 axis) =>
        Angle(from, to) * Scalar.Sign(Vector3.Dot(axis, Vector3.Cross(from, to)));

    public static Vector3 SmoothDamp(Vector3 current, Vector3 target, ref Vector3 velocity, float smoothTime, float delta) => new(
        Scalar.SmoothDamp(current.X, target.X, ref velocity.X, smoothTime, delta),
        Scalar.SmoothDamp(current.Y, target.Y, ref velocity.Y, smoothTime, delta),
        Scalar.SmoothDamp(current.Z, target.Z, ref velocity.Z, smoothTime, delta));
}
