namespace Zarvane.Engine.Rendering;

/// <summary>
/// Triangles whose front is the side from which they run clockwise. The arrays are held, not copied: to animate a mesh
/// without allocating, write into them and call <see cref="MarkChanged"/>.
/// </summary>
public sealed class Mesh : GpuResource
{
    private Bounds? _bounds;
    private MeshProjection? _projection;

    public IndexFormat IndexFormat { get; set => Change(ref field, value); }

    public Vector3[] Vertices { get; set => Change(ref field, value); } = [];

    /// <summary>Three vertex indices a triangle.</summary>
    public int[] Triangles { get; set => Change(ref field, value); } = [];

    public Vector2[]? UV { get; set => Change(ref field, value); }

    /// <summary>White where absent.</summary>
    public Color[]? Colors { get; set => Change(ref field, value); }

    public Vector3[]? Normals { get; set => Change(ref field, value); }

    /// <summary>The direction of rising u, with the handedness of the texture in w.</summary>
    public Vector4[]? Tangents { get; set => Change(ref field, value); }

    public List<BlendShape> BlendShapes { get; } = [];

    public int VertexCount => Vertices.Length;

    /// <summary>The box around the vertices. It follows them by itself.</summary>
    public Bounds Bounds => _bounds ??= VertexCount == 0 ? default : Bounds.Around(Vertices);

    /// <summary>Where its vertices last fell on a screen, for the bounds of what it draws.</summary>
    internal MeshProjection Projection => _projection ??= new MeshProjection();

    /// <summary>A rectangle around the origin in the xy plane, facing a camera that looks along +z.</summary>
    public static Mesh Quad(float width = 1, float height = 1)
    {
        var (x, y) = (width / 2, height / 2);
        return new Mesh
        {
            Name = "Quad",
            Vertices = [new(-x, -y, 0), new(-x, y, 0), new(x, y, 0), new(x, -y, 0)],
            Triangles = [0, 1, 2, 0, 2, 3],
            UV = [new(0, 0), new(0, 1), new(1, 1), new(1, 0)],
            Normals = [-Vector3.UnitZ, -Vector3.UnitZ, -Vector3.UnitZ, -Vector3.UnitZ],
        };
    }

    public override void MarkChanged()
    {
        base.MarkChanged();
        _bounds = null;
    }

    /// <summary>Smooth across shared vertices; an edge whose vertices are doubled stays sharp.</summary>
    public void RecalculateNormals()
    {
        var normals = Normals?.Length == VertexCount ? Normals : new Vector3[VertexCount];
        MeshGeometry.FillNormals(Vertices, Triangles, normals);
        Normals = normals;
    }

    /// <summary>Does nothing for a mesh without normals or texture coordinates.</summary>
    public void RecalculateTangents()
    {
        if (Normals?.Length == VertexCount && UV?.Length == VertexCount)
            Tangents = MeshGeometry.Tangents(Vertices, Triangles, Normals, UV);
    }

    /// <summary>Normals that agree wherever vertices coincide, along which an outline grows without tearing.</summary>
    public Vector3[] WeldedNormals() => MeshGeometry.WeldedNormals(Vertices, Triangles);

    /// <summary>A plain mesh in the shape that the weights (100 is a whole blend shape) give this one.</summary>
    public Mesh Bake(params ReadOnlySpan<float> weights)
    {
        var baked = new Mesh
        {
            Name = Name,
            IndexFormat = IndexFormat,
            Vertices = [.. Vertices],
            Triangles = Triangles,
            UV = UV,
            Colors = Colors,
            Normals = Normals?.ToArray(),
            Tangents = Tangents,
        };

        for (var shape = 0; shape < Math.Min(weights.Length, BlendShapes.Count); shape++)
        {
            Displace(baked.Vertices, BlendShapes[shape].VertexOffsets, weights[shape] / 100);
            Displace(baked.Normals, BlendShapes[shape].NormalOffsets, weights[shape] / 100);
        }

        return baked;
    }

    private static void Displace(Span<Vector3> values, ReadOnlySpan<Vector3> offsets, float amount)
    {
        for (var i = 0; i < Math.Min(values.Length, offsets.Length); i++)
            values[i] += offsets[i] * amount;
    }

    private void Change<T>(ref T slot, T value)
    {
        slot = value;
        MarkChanged();
    }
}
