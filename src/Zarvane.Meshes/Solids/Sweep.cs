using Zarvane.Tools.Curves;
using Zarvane.Tools.Helpers;

namespace Zarvane.Meshes.Solids;

/// <summary>What the solids that are swept along a curve have in common.</summary>
internal static class Sweep
{
    public static AParametricCurve DefaultCurve() => new SegmentCurve(Vector3.Zero, Vector3.UnitZ);

    public static IParametricFunction DefaultScale() => new ConstantParametricFunction(Vector3.One);

    /// <summary>Maps the plane of a profile onto the cross-section of the curve at a ratio.</summary>
    public static Matrix4x4 Section(AParametricCurve curve, float ratio, Vector3 scale) =>
        Matrices.Trs(curve.GetPoint(ratio), curve.GetRotation(ratio), scale);

    /// <summary>Stands a hemisphere, pole outward, on the start of the curve. The scale is the tube's there.</summary>
    public static Matrix4x4 StartCap(AParametricCurve curve, Vector3 scale) =>
        Cap(curve.GetPoint(0), curve.GetInverseRotation(0), scale);

    /// <summary>Stands a hemisphere, pole outward, on the end of the curve. The scale is the tube's there.</summary>
    public static Matrix4x4 EndCap(AParametricCurve curve, Vector3 scale) =>
        Cap(curve.GetPoint(1), curve.GetRotation(1), scale);

    /// <summary>
    /// The profile of a hemisphere on the start of a tube whose equator runs through the ring's own vertices, column j through
    /// division <paramref name="firstDivision"/> + j, at any start angle, shape and scale of the ring.
    /// </summary>
    public static IParametricFunction StartDome(IParametricFunction ring, int nCircleDivision, int firstDivision) =>
        Dome(ring, nCircleDivision, 0, column => firstDivision + column, section => new Vector3(-section.X, 1, -section.Y));

    /// <summary>
    /// The same on the end of a tube, column j through division <paramref name="firstDivision"/> − j: seen from its pole a
    /// hemisphere turns the other way round from the ring there, while the start one, which faces backward, turns with it.
    /// </summary>
    public static IParametricFunction EndDome(IParametricFunction ring, int nCircleDivision, int firstDivision) =>
        Dome(ring, nCircleDivision, 1, column => firstDivision - column, section => new Vector3(section.X, 1, -section.Y));

    // The division is read back from the column ratio, so that the dome asks the ring's profile exactly what the ring asked.
    private static CustomParametricFunction Dome(
        IParametricFunction ring, int nCircleDivision, float along, Func<int, int> divisionOfColumn, Func<Vector3, Vector3> onSphere) =>
        new(t =>
        {
            var column = (int)MathF.Round(t[0] * nCircleDivision);
            var division = divisionOfColumn(column).PositiveModulo(nCircleDivision);
            return onSphere(ring.GetValue((float)division / nCircleDivision, along));
        });

    // A hemisphere stands along its y and a tube runs along its z, so the tube's z scale raises the dome.
    private static Matrix4x4 Cap(Vector3 position, Quaternion outward, Vector3 scale) => Matrices.Trs(
        position, outward * Rotations.AngleAxis(90, Vector3.UnitX), new Vector3(scale.X, scale.Z, scale.Y));
}
