using Zarvane.Engine.Rendering;
using Zarvane.UiKit;

namespace Zarvane.Quarra.Content.Templates.Containers;

/// <summary>One circle of a turned shape. Folds push it in and out by that share of its radius, and ripple its height.</summary>
internal readonly record struct Contour(float Radius, float Y, Color Color, float Folds = 0, float Ripple = 0);

/// <summary>
/// Shapes turned about the y axis, with their ink outline built in as a larger, inside-out copy. A board holds dozens of them,
/// and an outline pass would double its draw calls. The ink comes first and the rest from the bottom up, so that a plain shape
/// seen from above also comes out right without writing depth.
/// </summary>
internal static class InkedMesh
{
    /// <summary>Matt, and drawn in its turn among the glass: as a solid it would cut into a container that flies past.</summary>
    public static Material Matt()
    {
        var material = new Material("toon");
        material.State = material.State with { Depth = DepthMode.Test };
        material.SetColor("_SpecularColor", Color.Clear);
        return material;
    }

    /// <param name="contours">From the bottom up along the outside.</param>
    public static Mesh Turn(Contour[] contours, int nSide, float inkWidth, int nFold = 0)
    {
        var points = contours.SelectMany(contour => Enumerable.Range(0, nSide).Select(side => PointOf(contour, side))).ToArray();
        var triangles = Enumerable.Range(0, points.Length - nSide).SelectMany(QuadAbove).ToArray();
        var surface = new Mesh { Vertices = points, Triangles = triangles };
        var normals = surface.WeldedNormals();

        return new Mesh
        {
            Vertices = [.. points, .. points.Select((point, i) => point + (normals[i] * inkWidth))],
            Triangles = [.. triangles.Reverse().Select(index => index + points.Length), .. triangles],
            Colors = [.. points.Select((_, i) => contours[i / nSide].Color), .. points.Select(_ => Palette.Ink)],

            // Facing down, the ink catches neither highlight nor rim light.
            Normals = [.. normals, .. points.Select(_ => Vector3.Down)],
        };

        Vector3 PointOf(Contour contour, int side)
        {
            var angle = MathF.Tau * side / nSide;
            var fold = MathF.Cos(angle * nFold);
            var radius = contour.Radius * (1 + (contour.Folds * fold));
            return new Vector3(radius * MathF.Sin(angle), contour.Y - (contour.Ripple * fold), -radius * MathF.Cos(angle));
        }

        int[] QuadAbove(int corner)
        {
            var next = corner - (corner % nSide) + ((corner + 1) % nSide);
            return [corner, corner + nSide, next + nSide, corner, next + nSide, next];
        }
    }
}
