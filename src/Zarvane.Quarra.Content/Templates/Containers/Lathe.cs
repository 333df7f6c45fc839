using Zarvane.Engine.Rendering;
using Zarvane.Quarra.Puzzle.Views.Liquids;

namespace Zarvane.Quarra.Content.Templates.Containers;

/// <summary>One circle of a turned shape. Folds push it in and out by that share of its radius, and ripple its height.</summary>
internal readonly record struct Contour(float Radius, float Y, Color Color, float Folds = 0, float Ripple = 0);

/// <summary>Turns outlines about the y axis.</summary>
internal static class Lathe
{
    /// <summary>The shape for one slot, with a blend shape that takes it to the largest capacity.</summary>
    public static Mesh Stretchable(Func<int, Mesh> ofCapacity)
    {
        var (smallest, largest) = (ofCapacity(1), ofCapacity(LiquidMeshContainerFacade.maxSizeBlendshape));
        smallest.BlendShapes.Add(new BlendShape([.. largest.Vertices.Zip(smallest.Vertices, Vector3.Subtract)]));
        return smallest;
    }

    /// <summary>The bare surface, without colours or normals.</summary>
    /// <param name="contours">From the bottom up along the outside.</param>
    public static Mesh Turn(Contour[] contours, int nSide, int nFold = 0)
    {
        var points = contours.SelectMany(contour => Enumerable.Range(0, nSide).Select(side => PointOf(contour, side))).ToArray();
        return new Mesh { Vertices = points, Triangles = [.. Enumerable.Range(0, points.Length - nSide).SelectMany(QuadAbove)] };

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
