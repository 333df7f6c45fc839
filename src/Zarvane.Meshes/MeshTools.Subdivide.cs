namespace Zarvane.Meshes;

public static partial class MeshTools
{
    /// <summary>Cuts every triangle into n². UVs become zero and the colour array is left at its old length.</summary>
    public static void Subdivide(MeshDefinition definition, int n)
    {
        if (n < 2)
            return;

        var (vertices, triangles) = (definition.Vertices, definition.Triangles);
        Subdivide(ref vertices, ref triangles, n);
        (definition.Vertices, definition.Triangles, definition.UV) = (vertices, triangles, new Vector2[vertices.Length]);
    }

    /// <summary>Cuts every triangle into n², which share no vertex with those of another source triangle.</summary>
    public static void Subdivide(ref Vector3[] vertices, ref int[] triangles, int n)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(n, 1);

        var newVertices = new List<Vector3>(triangles.Length / 3 * (n + 1) * (n + 2) / 2);
        var newTriangles = new List<int>(triangles.Length * n * n);
        for (var t = 0; t < triangles.Length; t += 3)
        {
            var (a, b, c) = (vertices[triangles[t]], vertices[triangles[t + 1]], vertices[triangles[t + 2]]);

            // Rows run parallel to the edge from a to b, each one point shorter, up to the single point c.
            for (var row = 0; row < n; row++)
            {
                var (first, last) = (PointOnEdge(a, c, row, n), PointOnEdge(b, c, row, n));
                var (start, nStep) = (newVertices.Count, n - row);
                for (var step = 0; step <= nStep; step++)
                    newVertices.Add(PointOnEdge(first, last, step, nStep));

                var next = newVertices.Count;
                for (var i = 0; i < nStep; i++)
                    newTriangles.AddRange(start + i, start + i + 1, next + i);

                for (var i = 0; i < nStep - 1; i++)
                    newTriangles.AddRange(next + i, start + i + 1, next + i + 1);
            }

            newVertices.Add(c);
        }

        (vertices, triangles) = ([.. newVertices], [.. newTriangles]);
    }

    private static Vector3 PointOnEdge(Vector3 from, Vector3 to, int step, int nStep) =>
        ((nStep - step) * from + step * to) / nStep;
}
