namespace Zarvane.Tools;

/// <summary>Geometry with a placement of its own. Edits only mark it dirty; it is rebuilt when it is next read.</summary>
public abstract class Placeable : ICallbackChange, ISerializationHooks
{
    private Matrix4x4 _transformMatrix = Matrix4x4.Identity;
    private Vector3 _scale = Vector3.One;
    private Vector3 _translation;
    private Vector3 _eulerAngles;

    protected bool isDirty = true;
    protected bool isMatrixDirty = true;

    /// <summary>Raised by each rebuild, not by the edit that made it necessary.</summary>
    public event Action? OnChange;

    public bool IsDirty => isDirty;

    /// <summary>The placement as of the last rebuild. Assigning it overrides scale, translation and angles.</summary>
    public Matrix4x4 TransformMatrix
    {
        get => _transformMatrix;
        protected set => (_transformMatrix, isMatrixDirty) = (value, false);
    }

    public Vector3 Scale
    {
        get => _scale;
        set => Edit(ref _scale, value);
    }

    public Vector3 Translation
    {
        get => _translation;
        set => Edit(ref _translation, value);
    }

    /// <summary>Degrees.</summary>
    public Vector3 EulerAngles
    {
        get => _eulerAngles;
        set => Edit(ref _eulerAngles, value);
    }

    public void Rebuild()
    {
        if (!isMatrixDirty && !isDirty)
            return;

        if (isMatrixDirty)
            TransformMatrix = Matrices.Trs(_translation, Rotations.Euler(_eulerAngles), _scale);

        if (isDirty)
        {
            // Cleared first, because rebuilding reads the geometry back.
            isDirty = false;
            RebuildInternal();
            OnRebuilt();
        }

        EmitChange();
    }

    public void EmitChange() => OnChange?.Invoke();

    public virtual void OnBeforeSerialize()
    {
    }

    /// <summary>Call after editing fields directly: everything is rebuilt at the next read.</summary>
    public virtual void OnAfterDeserialize() => isDirty = isMatrixDirty = true;

    protected abstract void RebuildInternal();

    /// <summary>For caches that are measured on the rebuilt geometry.</summary>
    private protected virtual void OnRebuilt()
    {
    }

    private void Edit(ref Vector3 component, Vector3 value)
    {
        component = value;
        isDirty = isMatrixDirty = true;
    }
}
