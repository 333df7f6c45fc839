using Zarvane.Meshes.Solids;

namespace Zarvane.Meshes;

/// <summary>Assembles solids and definitions into one definition. It builds once, and consumes the definitions.</summary>
public sealed class MeshDefinitionBuilder : IDisposable
{
    private const float UnsetBelow = 1e-10f;

    private readonly List<AScriptableMesh> _scriptableMeshes = [];
    private readonly List<MeshDefinition> _meshDefinitions = [];
    private Matrix4x4 _matrix;
    private Color _color;

    public MeshDefinitionBuilder AddScriptableMesh(AScriptableMesh solid)
    {
        _scriptableMeshes.Add(solid);
        return this;
    }

    public MeshDefinitionBuilder AddMeshDefinition(MeshDefinition definition)
    {
        _meshDefinitions.Add(definition);
        return this;
    }

    /// <summary>Moves the whole result. The all-zero matrix, the default, means none.</summary>
    public MeshDefinitionBuilder SetMatrix(Matrix4x4 matrix)
    {
        _matrix = matrix;
        return this;
    }

    /// <summary>Colours the whole result. Clear black, the default, leaves each piece its own colour.</summary>
    public MeshDefinitionBuilder SetColor(Color color)
    {
        _color = color;
        return this;
    }

    /// <summary>Merges the solids first and the definitions after them, whatever the order they were added in.</summary>
    public MeshDefinition Build()
    {
        if (_scriptableMeshes.Count == 0 && _meshDefinitions.Count == 0)
            throw new InvalidOperationException("Builder needs at least one MeshDefinition Or ScriptableMesh");

        var result = MeshTools.Merge([.. _scriptableMeshes.Select(solid => solid.Build()), .. _meshDefinitions]);
        if (!_matrix.IsNear(default))
            result.Transform(_matrix);

        if (_color.ToVector().LengthSquared() >= UnsetBelow)
            result.SetColor(_color);

        Dispose();
        return result;
    }

    public void Dispose()
    {
        _scriptableMeshes.Clear();
        _meshDefinitions.Clear();
    }
}
