namespace Zarvane.Meshes.Solids;

/// <summary>A reusable description of a solid: every <see cref="Build"/> makes fresh data from its current parameters.</summary>
public abstract class AScriptableMesh
{
    protected int[] _triangles = [];
    protected Vector3[] _vertices = [];
    protected Vector2[]? _uv;
    protected Matrix4x4 _transformMatrix = Matrix4x4.Identity;
    protected Vector3 _scale = Vector3.One;
    protected Vector3 _translation;
    protected Quaternion _rotation = Quaternion.Identity;
    protected Color _color;

    /// <summary>Fills the solid's own buffers, placing every vertex through its matrix.</summary>
    public abstract void Construct();

    public MeshDefinition Build()
    {
        Construct();
        return CreateMeshDefinition();
    }

    /// <summary>Copies what the last <see cref="Construct"/> made.</summary>
    public MeshDefinition CreateMeshDefinition() => new()
    {
        Vertices = [.. _vertices],
        Triangles = [.. _triangles],
        UV = _uv?.ToArray(),
        Colors = CreateColors(),
    };

    /// <summary>Drops the buffers and keeps the parameters: the solid can be built again.</summary>
    public void Dispose() => (_triangles, _vertices, _uv) = ([], [], null);

    protected void ComputeMatrix() => _transformMatrix = Matrices.Trs(_translation, _rotation, _scale);

    protected Vector3 ApplyTransform(Vector3 point) => _transformMatrix.TransformPoint(point);

    /// <summary>Takes over the positions and triangles of a definition that was assembled from other solids.</summary>
    protected void Adopt(MeshDefinition definition)
    {
        (_vertices, _triangles) = (definition.Vertices, definition.Triangles);
        definition.Dispose();
    }

    /// <summary>Takes over a definition with its vertices pushed onto the sphere of diameter 1, and places them.</summary>
    protected void AdoptAsSphere(MeshDefinition definition)
    {
        Adopt(definition);
        foreach (ref var vertex in _vertices.AsSpan())
            vertex = ApplyTransform(0.5f * vertex.Normalized());
    }

    /// <summary>A value equal to its limit passes.</summary>
    protected static void ThrowParameterShouldBeAbove(string name, int value, int limit)
    {
        if (value < limit)
            throw new ArgumentException($"{name}:{value} should be above {limit}");
    }

    /// <summary>Compares the whole parts only, so -0.5 passes a limit of 0.</summary>
    protected static void ThrowParameterShouldBeAbove(string name, float value, float limit) =>
        ThrowParameterShouldBeAbove(name, (int)value, (int)limit);

    private Color[] CreateColors()
    {
        var colors = new Color[_vertices.Length];
        Array.Fill(colors, _color);
        return colors;
    }
}
