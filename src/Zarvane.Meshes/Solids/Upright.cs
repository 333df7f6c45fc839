namespace Zarvane.Meshes.Solids;

/// <summary>What is common to the solids that stand along y from -0.5 to 0.5. Angles are in radians.</summary>
internal static class Upright
{
    public static Vector3 BottomCentre => new(0, -0.5f, 0);
    /// <summary>The top cap's centre, which the summit scale lowers or raises with its ring so that the cap stays flat.</summary>
    public static Vector3 TopCentre(Vector3 summitScale) => new Vector3(0, 0.5f, 0) * summitScale;

    public static Vector3 Bottom(float radius, float angle) => new(radius * MathF.Cos(angle), -0.5f, radius * MathF.Sin(angle));

    public static Vector3 Top(float radius, float angle, Vector3 summitScale) =>
        (Bottom(radius, angle) + Vector3.UnitY) * summitScale;

    /// <summary>Closes an outline laid out as the bottom centre, its ring, the top centre and its ring.</summary>
    public static void AddCapsAndSides(ref TriangleWriter triangles, int ringSize, int nSide)
    {
        var top = ringSize + 1;
        for (var i = 1; i <= nSide; i++)
        {
            var next = i % ringSize + 1;
            triangles.Add(0, i, next);
            triangles.Add(top + next, top + i, top);
        }

        for (var i = 1; i <= nSide; i++)
        {
            var next = i % ringSize + 1;
            triangles.Add(top + i, next, i);
            triangles.Add(top + next, next, top + i);
        }
    }
}
