/*
 * Finds the open border of a mesh by cancelling each directed edge against its reverse. This works
 * on indices alone, so triangles must share vertices, not just positions.
 */
namespace Zarvane.Meshes;

public static partial class MeshTools
{
    /// <summary>The edges that no triangle runs the other way, as (start index, end index), in triangle order.</summary>
    public static List<Vector2> GetExternalEdges(int[] triangles) =>
        [.. ExternalEdges(triangles).Select(edge => new Vector2(edge.Start, edge.End))];

    public static List<int> GetExternalIndices(int[] triangles) =>
        [.. ExternalEdges(triangles).SelectMany(edge => new[] { edge.Start, edge.End }).Distinct()];

    /// <summary>
    /// Vertices that no triangle uses count as internal too.
    /// </summary>
    public static List<int> GetInternalIndices(Vector3[] vertices, int[] triangles) =>
        [.. Enumerable.Range(0, vertices.Length).Except(GetExternalIndices(triangles))];

    private static IEnumerable<(int Start, int End)> ExternalEdges(int[] triangles)
    {
        // Triangle 0, 1, 2 gives the edges 0-1, 1-2 and 2-0.
        var edges = triangles.Select((start, i) => (Start: start, End: triangles[i % 3 == 2 ? i - 2 : i + 1])).ToList();
        return edges.Except(edges.Select(edge => (edge.End, edge.Start)));
    }
}
