using Zarvane.Engine.Rendering;

namespace Zarvane.Meshes;

/// <summary>Plain mesh data, worked on outside the engine until <see cref="Build"/> makes a mesh of it.</summary>
public sealed class MeshDefinition : IDisposable
{
    private const int MaxVerticesIn16Bits = ushort.MaxValue + 1;

    private IndexFormat _triangleFormat = IndexFormat.UInt16;
    private bool _autoDestroy = true;

    public Vector3[] Vertices { get; set; } = [];

    /// <summary>Three vertex indices a triangle, clockwise when seen from the front.</summary>
    public int[] Triangles { get; set; } = [];

    public Vector2[]? UV { get; set; }
    public Color[]? Colors { get; set; }

    public int NVertex => Vertices.Length;

    public MeshDefinition Transform(Matrix4x4 matrix)
    {
        foreach (ref var vertex in Vertices.AsSpan())
            vertex = matrix.ProjectPoint(vertex);

        return this;
    }

    public MeshDefinition SetColor(Color color)
    {
        if (Colors?.Length != NVertex)
            Colors = new Color[NVertex];

        Array.Fill(Colors, color);
        return this;
    }

    /// <summary>The narrowest format to use: a mesh too large for 16 bits is built with 32 whatever is set here.</summary>
    public MeshDefinition SetIndexFormat(IndexFormat format)
    {
        _triangleFormat = format;
        return this;
    }

    /// <summary>Whether <see cref="Build"/> drops the arrays once the mesh has them, which it does by default.</summary>
    public MeshDefinition SetAutoDestroy(bool autoDestroy)
    {
        _autoDestroy = autoDestroy;
        return this;
    }

    public Mesh Build()
    {
        // A definition that lives on can be edited again, so the mesh must not share its arrays.
        var source = _autoDestroy ? this : Clone();
        source.FitChannels();

        var mesh = new Mesh
        {
            IndexFormat = NVertex > MaxVerticesIn16Bits ? IndexFormat.UInt32 : _triangleFormat,
            Vertices = source.Vertices,
            Triangles = source.Triangles,
            UV = source.UV,
            Colors = source.Colors,
        };
        mesh.RecalculateNormals();
        mesh.RecalculateTangents();

        source.Dispose();
        return mesh;
    }

    /// <summary>Copies the four arrays. The index format and the automatic release are back at their defaults.</summary>
    public MeshDefinition Clone() => new()
    {
        Vertices = [.. Vertices],
        Triangles = [.. Triangles],
        UV = UV?.ToArray(),
        Colors = Colors?.ToArray(),
    };

    public void Dispose()
    {
        Vertices = [];
        Triangles = [];
        UV = null;
        Colors = null;
    }

    /// <summary>
    /// Brings UVs and colours to the vertex count, for subdividing and terracing leave one of them at its old length.
    /// A short array repeats its last entry, so that a solid of one colour keeps it.
    /// </summary>
    internal void FitChannels()
    {
        UV = Fit(UV, NVertex);
        Colors = Fit(Colors, NVertex);
    }

    private static T[]? Fit<T>(T[]? channel, int length)
    {
        if (channel is null or [] || channel.Length == length)
            return channel;

        var fitted = new T[length];
        for (var i = 0; i < length; i++)
            fitted[i] = channel[Math.Min(i, channel.Length - 1)];

        return fitted;
    }
}
