namespace Zarvane.Tools.Helpers;

public static class MatrixTools
{
    public static Vector3 Position(this Matrix4x4 matrix) => matrix.Translation;

    /// <summary>Blends position, rotation and scale each on its own, so the result is never sheared.</summary>
    public static Matrix4x4 Lerp(this Matrix4x4 a, Matrix4x4 b, float t)
    {
        t = Scalar.Clamp01(t);
        return Matrices.Trs(
            Vector3.Lerp(a.Translation, b.Translation, t),
            Quaternion.Lerp(a.Rotation, b.Rotation, t),
            Vector3.Lerp(a.LossyScale, b.LossyScale, t));
    }

    /// <summary>Rescales about a pivot. Only the change in x decides how far the position moves.</summary>
    public static Matrix4x4 ScaleAround(this Matrix4x4 target, Vector3 pivot, Vector3 newScale) =>
        Matrices.Trs(pivot + (target.Translation - pivot) * (newScale.X / target.LossyScale.X), target.Rotation, newScale);
}
