namespace Zarvane.Meshes.Solids;

/// <summary>The cells around the vertices of a geodesic sphere, whose corners are the centres of its triangles.</summary>
internal static class GeodicCells
{
    /// <summary>The corners of each cell, in order around it. Cells that touch hold bit-identical corners.</summary>
    public static List<Vector3[]> Outlines(int quality)
    {
        var sphere = new ScriptableGeodicSphere(quality + 1).Build();

        // Neighbouring faces round their common vertices differently, so positions are matched by distance.
        var cells = new List<(Vector3 Position, List<Vector3> Corners)>();
        var cornersAround = Array.ConvertAll(sphere.Vertices, vertex =>
        {
            var known = cells.FindIndex(cell => cell.Position.IsNear(vertex));
            if (known < 0)
                cells.Add((vertex, []));

            return cells[known < 0 ? ^1 : known].Corners;
        });

        foreach (var triangle in sphere.Triangles.Chunk(3))
        {
            var centroid = (sphere.Vertices[triangle[0]] + sphere.Vertices[triangle[1]] + sphere.Vertices[triangle[2]]) / 3;
            Array.ForEach(triangle, vertex => cornersAround[vertex].Add(centroid));
        }

        return cells.ConvertAll(cell => SortAround(cell.Position, cell.Corners));
    }

    private static Vector3[] SortAround(Vector3 position, List<Vector3> corners) =>
    [
        .. corners
            .Select(corner => new AngleVertex(Vectors.SignedAngle(corner - position, corners[0] - position, position), corner))
            .OrderBy(corner => corner.angle)
            .Select(corner => corner.vertex),
    ];

    private readonly record struct AngleVertex(float angle, Vector3 vertex);
}
