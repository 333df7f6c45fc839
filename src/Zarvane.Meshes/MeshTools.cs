/*
 * Joins mesh data and changes its winding or its sharing of vertices. Merge copies its sources
 * into new arrays and then empties them, whereas Reverse, HardenEdge and Split rework what they
 * are given. HardenEdge and Split expand each channel they keep through PerCorner, using the old
 * indices, and then number the corners 0, 1, 2 and so on.
 */
using Zarvane.Engine.Rendering;

namespace Zarvane.Meshes;

/// <summary>Operations on mesh data. Those that take one definition rework it in place.</summary>
public static partial class MeshTools
{
    /// <summary>Joins the definitions and disposes them. The result has UVs and colours, zero where a source had none.</summary>
    public static MeshDefinition Merge(params MeshDefinition[] definitions)
    {
        if (definitions.Length == 0)
            throw new ArgumentException("Need at least 1 MeshDefininitions");

        var nVertex = definitions.Sum(definition => definition.NVertex);
        var merged = new MeshDefinition
        {
            Vertices = new Vector3[nVertex],
            Triangles = new int[definitions.Sum(definition => definition.Triangles.Length)],
            UV = new Vector2[nVertex],
            Colors = new Color[nVertex],
        };

        var (vertexOffset, indexOffset) = (0, 0);
        foreach (var definition in definitions)
        {
            // Without this, a channel longer than its vertices would spill into the next
            // definition's range or past the end.
            definition.FitChannels();
            definition.Vertices.CopyTo(merged.Vertices, vertexOffset);
            definition.UV?.CopyTo(merged.UV, vertexOffset);
            definition.Colors?.CopyTo(merged.Colors, vertexOffset);
            // Indices move by the vertices already copied: after a piece of 4 vertices, index 2
            // becomes 6.
            foreach (var index in definition.Triangles)
                merged.Triangles[indexOffset++] = index + vertexOffset;

            vertexOffset += definition.NVertex;
        }

        // Waits until the loop is over, so a definition listed twice is still copied twice.
        Array.ForEach(definitions, definition => definition.Dispose());
        return merged;
    }

    /// <summary>Turns the surface inside out.</summary>
    public static void Reverse(MeshDefinition definition) => Array.Reverse(definition.Triangles);

    /// <summary>Gives every triangle its own corners, which shades it flat.</summary>
    public static void HardenEdge(MeshDefinition definition)
    {
        // PerCorner looks channels up by vertex index, so a shorter one would throw.
        definition.FitChannels();
        var (vertices, triangles, uv, colors) = (definition.Vertices, definition.Triangles, definition.UV, definition.Colors);
        HardenEdge(ref vertices, ref triangles, ref uv, ref colors);
        (definition.Vertices, definition.Triangles, definition.UV, definition.Colors) = (vertices, triangles, uv, colors);
    }

    /// <inheritdoc cref="HardenEdge(MeshDefinition)"/>
    public static void HardenEdge(ref Vector3[] vertices, ref int[] triangles, ref Vector2[]? uv, ref Color[]? colors)
    {
        vertices = PerCorner(vertices, triangles);
        uv = uv is null or [] ? uv : PerCorner(uv, triangles);
        colors = colors is null or [] ? colors : PerCorner(colors, triangles);
        // Comes last, because the lines above still need the old indices.
        triangles = [.. Enumerable.Range(0, triangles.Length)];
    }

    /// <summary>Hardens the edges of a built mesh. Its colours are lost.</summary>
    public static void Split(Mesh mesh)
    {
        // Held here because the mesh's own indices are replaced before the UVs are expanded.
        var corners = mesh.Triangles;
        mesh.Vertices = PerCorner(mesh.Vertices, corners);
        mesh.Triangles = [.. Enumerable.Range(0, corners.Length)];
        mesh.UV = mesh.UV is null or [] ? new Vector2[corners.Length] : PerCorner(mesh.UV, corners);
        mesh.Colors = null;
        // Tangents and blend shapes belong to the old vertex layout and are not rebuilt.
        mesh.Tangents = null;
        mesh.BlendShapes.Clear();
        mesh.RecalculateNormals();
    }

    /// <summary>
    /// Indices 0, 1, 2, 2, 1, 3 turn 4 entries into 6.
    /// </summary>
    private static T[] PerCorner<T>(T[] perVertex, int[] triangles) => Array.ConvertAll(triangles, index => perVertex[index]);
}
