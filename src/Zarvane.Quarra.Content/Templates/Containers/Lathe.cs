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
        // From the front, so that a fold and a corner of a coarse hull face the player.
        var surface = Turned.Solid(contours.Length, nSide, Outline, startAngle: -90).Build();
        return new Mesh { Vertices = surface.Vertices, Triangles = surface.Triangles };

        Vector2 Outline(int circle, float angle)
        {
            var (contour, fold) = (contours[circle], MathF.Cos(angle * nFold));
            return new Vector2(contour.Radius * (1 + (contour.Folds * fold)), contour.Y - (contour.Ripple * fold));
        }
    }
}
