namespace Zarvane.Engine.Maths;

/// <summary>
/// Placement matrices. <see cref="Matrix4x4"/> works on row vectors, so <c>a * b</c> applies a first: the reverse of
/// column-vector notation and of quaternions. Write <c>outer.After(inner)</c> where the order could be misread.
/// </summary>
public static class Matrices
{
    /// <summary>Scales, then rotates, then translates.</summary>
    public static Matrix4x4 Trs(Vector3 position, Quaternion rotation, Vector3 scale)
    {
        var matrix = Matrix4x4.CreateScale(scale) * Matrix4x4.CreateFromQuaternion(rotation);
        matrix.Translation = position;
        return matrix;
    }

    extension(in Matrix4x4 matrix)
    {
        /// <summary>The lengths of the axes; a mirrored matrix has a negative x.</summary>
        public Vector3 LossyScale => new(
            matrix.TransformVector(Vector3.Right).Length() * Scalar.Sign(matrix.GetDeterminant()),
            matrix.TransformVector(Vector3.Up).Length(),
            matrix.TransformVector(Vector3.Forward).Length());

        public Quaternion Rotation => Rotations.Look(matrix.TransformVector(Vector3.Forward), matrix.TransformVector(Vector3.Up));

        /// <summary>The matrix that applies <paramref name="inner"/> and then this one.</summary>
        public Matrix4x4 After(in Matrix4x4 inner) => inner * matrix;

        /// <summary>The inverse, or all zeros when there is none.</summary>
        public Matrix4x4 Inverse() => Matrix4x4.Invert(matrix, out var inverse) ? inverse : default;

        public Vector3 TransformPoint(Vector3 point) => Vector3.Transform(point, matrix);

        public Vector3 TransformVector(Vector3 vector) => Vector3.TransformNormal(vector, matrix);

        /// <summary>Transforms a point with the perspective divide.</summary>
        public Vector3 ProjectPoint(Vector3 point)
        {
            var projected = Vector4.Transform(point, matrix);
            return projected.W == 0f ? Vector3.Zero : projected.AsVector3() / projected.W;
        }

        public bool IsNear(in Matrix4x4 other)
        {
            for (var row = 0; row < 4; row++)
            {
                if (Vector4.DistanceSquared(matrix[row], other[row]) >= 1e-10f)
                    return false;
            }

            return true;
        }
    }
}
