using Zarvane.Meshes.Solids;
using Zarvane.Tools.Curves;

namespace Zarvane.Quarra.Content.Templates;

/// <summary>Shapes that are a stack of circles about the y axis: the containers, and most pieces of the collectibles.</summary>
internal static class Turned
{
    /// <summary>The vertices come circle by circle, and the triangles from the first circle to the last.</summary>
    /// <param name="outline">The radius and height of a circle, counted from the bottom, at an angle in radians.</param>
    /// <param name="startAngle">Where each circle begins, in degrees from the left toward the back.</param>
    public static ScriptableCurvedFrustum Solid(int nCircle, int nSide, Func<int, float, Vector2> outline, float startAngle = 0)
    {
        var axis = new SegmentCurve(Vector3.Zero, Vector3.Up).SetNormalProfile(new ConstantParametricFunction(Vector3.Forward));
        var profile = new CustomParametricFunction(t =>
        {
            var angle = MathF.Tau * t[0];
            var point = outline(Scalar.RoundToInt(t[1] * (nCircle - 1)), angle);
            var (sin, cos) = MathF.SinCos(angle + startAngle * Scalar.DegToRad);

            // The sweep has already carried this circle t[1] up the axis.
            return new Vector3(point.X * cos, point.X * sin, point.Y - t[1]);
        });
        return new ScriptableCurvedFrustum(axis, profile, nCircleDivision: nSide, nLengthDivision: nCircle);
    }
}
