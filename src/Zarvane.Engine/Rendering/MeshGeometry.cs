/*
 * Derives normals and tangents by summing what each triangle gives its corners, then normalising
 * per vertex. Nothing is kept between calls. WeldedNormals maps coinciding vertices to one index
 * and runs FillNormals on that, while Tangents needs finished unit normals, one per vertex.
 */
namespace Zarvane.Engine.Rendering;

/// <summary>What can be worked out from a mesh's positions and triangles.</summary>
internal static class MeshGeometry
{
    private const float WeldsPerUnit = 10_000;

    public static void FillNormals(Vector3[] vertices, int[] triangles, Vector3[] normals)
    {
        // The caller may pass the mesh's current normals, which would otherwise be added into the
        // sums.
        Array.Clear(normals);
        for (var i = 0; i + 2 < triangles.Length; i += 3)
        {
            var (a, b, c) = (triangles[i], triangles[i + 1], triangles[i + 2]);
            var (ab, bc, ca) = (vertices[b] - vertices[a], vertices[c] - vertices[b], vertices[a] - vertices[c]);
            var face = Unit(Vector3.Cross(ab, bc));

            // Weighted by the corner's angle, so that the way a face was cut into triangles does not show.
            normals[a] += face * Angle(ab, -ca);
            // The incoming edge is negated so that both vectors leave the corner and the angle is
            // the interior one.
            normals[b] += face * Angle(bc, -ab);
            normals[c] += face * Angle(ca, -bc);
        }

        for (var i = 0; i < normals.Length; i++)
            normals[i] = Unit(normals[i]);
    }

    public static Vector3[] WeldedNormals(Vector3[] vertices, int[] triangles)
    {
        var firstAt = new Dictionary<Vector3, int>();
        var welded = new int[vertices.Length];
        for (var i = 0; i < vertices.Length; i++)
        {
            // At 10,000 cells a unit, x of 0 and 0.00004 both round to 0 and weld; 0.00006 rounds
            // to 1 and stays apart.
            var cell = Vector3.Round(vertices[i] * WeldsPerUnit);
            firstAt.TryAdd(cell, i);
            welded[i] = firstAt[cell];
        }

        var normals = new Vector3[vertices.Length];
        // Sums gather at each cell's first vertex, then are copied to the others.
        FillNormals(vertices, Array.ConvertAll(triangles, index => welded[index]), normals);
        return Array.ConvertAll(welded, index => normals[index]);
    }

    public static Vector4[] Tangents(Vector3[] vertices, int[] triangles, Vector3[] normals, Vector2[] uv)
    {
        var alongU = new Vector3[vertices.Length];
        var alongV = new Vector3[vertices.Length];
        for (var i = 0; i + 2 < triangles.Length; i += 3)
        {
            var (a, b, c) = (triangles[i], triangles[i + 1], triangles[i + 2]);
            var (edge1, edge2) = (vertices[b] - vertices[a], vertices[c] - vertices[a]);
            var (step1, step2) = (uv[b] - uv[a], uv[c] - uv[a]);
            // Twice the signed area in texture space; at zero, u has no direction and the
            // divisions below would fail.
            var area = step1.X * step2.Y - step2.X * step1.Y;
            if (area == 0)
                continue;

            foreach (var corner in triangles.AsSpan(i, 3))
            {
                alongU[corner] += (edge1 * step2.Y - edge2 * step1.Y) / area;
                alongV[corner] += (edge2 * step1.X - edge1 * step2.X) / area;
            }
        }

        var tangents = new Vector4[vertices.Length];
        for (var i = 0; i < tangents.Length; i++)
        {
            // Drops the part along the normal. A vertex without a usable triangle gets a zero
            // tangent and w of 1.
            var tangent = Unit(alongU[i] - normals[i] * Vector3.Dot(normals[i], alongU[i]));
            tangents[i] = new Vector4(tangent, Vector3.Dot(Vector3.Cross(normals[i], tangent), alongV[i]) < 0 ? -1 : 1);
        }

        return tangents;
    }

    // Unlike the general normalisation this accepts the very short vectors that tiny triangles give.
    private static Vector3 Unit(Vector3 vector) => vector.Length() is > 1e-15f and var length ? vector / length : Vector3.Zero;

    private static float Angle(Vector3 from, Vector3 to) => MathF.Atan2(Vector3.Cross(from, to).Length(), Vector3.Dot(from, to));
}
