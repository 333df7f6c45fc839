using Zarvane.Tools.Curves;

namespace Zarvane.Meshes.Solids;

/// <summary>What the solids that are swept along a curve have in common.</summary>
internal static class Sweep
{
    public static AParametricCurve DefaultCurve() => new SegmentCurve(Vector3.Zero, Vector3.UnitZ);

    public static IParametricFunction DefaultScale() => new ConstantParametricFunction(Vector3.One);

    /// <summary>Maps the plane of a profile onto the cross-section of the curve at a ratio.</summary>
    public static Matrix4x4 Section(AParametricCurve curve, float ratio, Vector3 scale) =>
        Matrices.Trs(curve.GetPoint(ratio), curve.GetRotation(ratio), scale);

    /// <summary>Stands a hemisphere, pole outward, on the start of the curve, turned by an angle in degrees.</summary>
    public static Matrix4x4 StartCap(AParametricCurve curve, float angle, Vector3 scale) =>
        Cap(curve.GetPoint(0), curve.GetInverseRotation(0), -angle, scale);

    /// <summary>Stands a hemisphere, pole outward, on the end of the curve, turned by an angle in degrees.</summary>
    public static Matrix4x4 EndCap(AParametricCurve curve, float angle, Vector3 scale) =>
        Cap(curve.GetPoint(1), curve.GetRotation(1), angle, scale);

    /// <summary>An odd ring has no vertex opposite its first: the degrees from there to the next one.</summary>
    public static float OddRingOffset(int nCircleDivision) => nCircleDivision % 2 * 180f / nCircleDivision;

    private static Matrix4x4 Cap(Vector3 position, Quaternion outward, float angle, Vector3 scale) => Matrices.Trs(
        position, outward * Rotations.AngleAxis(angle, Vector3.UnitZ) * Rotations.AngleAxis(90, Vector3.UnitX), scale);
}
