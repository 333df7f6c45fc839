namespace Zarvane.Meshes.Solids;

/// <summary>The fluent setters that all solids share. <typeparamref name="T"/> is the solid itself.</summary>
public abstract class ScriptableMesh<T> : AScriptableMesh
    where T : ScriptableMesh<T>
{
    public T SetScale(Vector3 scale)
    {
        _scale = scale;
        ComputeMatrix();
        return (T)this;
    }

    public T SetPosition(Vector3 position)
    {
        _translation = position;
        ComputeMatrix();
        return (T)this;
    }

    public T SetRotation(Quaternion rotation)
    {
        _rotation = rotation;
        ComputeMatrix();
        return (T)this;
    }

    /// <summary>Holds until the scale, the position or the rotation is next set.</summary>
    public T SetMatrix(Matrix4x4 matrix)
    {
        _transformMatrix = matrix;
        return (T)this;
    }

    public T SetColor(Color color)
    {
        _color = color;
        return (T)this;
    }
}
