using Zarvane.Engine.Rendering;
using Zarvane.UiKit;

namespace Zarvane.Quarra.Content.Templates.Containers;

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

    public static Mesh Turn(Contour[] contours, int nSide, float inkWidth, int nFold = 0)
    {
        var surface = Lathe.Turn(contours, nSide, nFold);
        var (points, triangles) = (surface.Vertices, surface.Triangles);
        var normals = surface.WeldedNormals();

        return new Mesh
        {
            Vertices = [.. points, .. points.Select((point, i) => point + (normals[i] * inkWidth))],
            Triangles = [.. triangles.Reverse().Select(index => index + points.Length), .. triangles],
            Colors = [.. points.Select((_, i) => contours[i / nSide].Color), .. points.Select(_ => Palette.Ink)],

            // Facing down, the ink catches neither highlight nor rim light.
            Normals = [.. normals, .. points.Select(_ => Vector3.Down)],
        };
    }

    /// <summary>Paints oval spots on the side of a turned shape. Drawn last, they need not stand clear of it.</summary>
    public static Mesh Speckled(this Mesh mesh, Color color, Vector2 radii, IEnumerable<Vector3> centers)
    {
        const int nCorner = 8;
        var corners = Enumerable.Range(0, nCorner).Select(corner => MathF.SinCos(MathF.Tau * corner / nCorner)).ToArray();
        foreach (var center in centers)
        {
            var (first, outward) = (mesh.VertexCount, Vector3.Normalize(center with { Y = 0 }));
            var (across, up) = (Vector3.Cross(outward, Vector3.Up) * radii.X, Vector3.Up * radii.Y);
            var fan = Enumerable.Range(first + 1, nCorner - 2).SelectMany(corner => new[] { first, corner, corner + 1 });

            mesh.Vertices = [.. mesh.Vertices, .. corners.Select(corner => center + (across * corner.Sin) + (up * corner.Cos))];
            mesh.Triangles = [.. mesh.Triangles, .. fan];
            mesh.Colors = [.. mesh.Colors!, .. Enumerable.Repeat(color, nCorner)];
            mesh.Normals = [.. mesh.Normals!, .. Enumerable.Repeat(outward, nCorner)];
        }

        return mesh;
    }
}
