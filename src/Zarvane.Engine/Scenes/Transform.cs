namespace Zarvane.Engine.Scenes;

/// <summary>Where an object is: local values are relative to its parent, the others to the world.</summary>
public class Transform
{
    private Vector3 _position;
    private Quaternion _rotation = Quaternion.Identity;
    private Vector3 _scale = Vector3.One;
    private Matrix4x4 _localToWorld;
    private bool _isStale = true;

    // Kept apart from the matrix, since a rotation read from it would not give back the same bits: views and liquids ask
    // for it in every step, and each asking multiplied all the way up the tree.
    private Quaternion _worldRotation;
    private bool _isRotationStale = true;

    public SceneObject Object { get; internal set; } = null!;

    public Transform? Parent => Object?.Parent?.Transform;

    /// <summary>A transform that works out its position overrides this, and calls <see cref="Invalidate"/>.</summary>
    public virtual Vector3 LocalPosition
    {
        get => _position;
        set => Change(ref _position, value);
    }

    public Quaternion LocalRotation
    {
        get => _rotation;
        set => Change(ref _rotation, value);
    }

    public Vector3 LocalScale
    {
        get => _scale;
        set => Change(ref _scale, value);
    }

    /// <summary>In degrees. Read back, each angle lies from 0 up to 360.</summary>
    public Vector3 LocalEuler
    {
        get => LocalRotation.ToEuler();
        set => LocalRotation = Rotations.Euler(value);
    }

    public Vector3 Position
    {
        get => LocalToWorld.Translation;
        set => LocalPosition = Parent?.InverseTransformPoint(value) ?? value;
    }

    public Quaternion Rotation
    {
        get
        {
            if (_isRotationStale)
                (_worldRotation, _isRotationStale) = (Parent is { } parent ? parent.Rotation * _rotation : _rotation, false);
            return _worldRotation;
        }

        set => LocalRotation = Parent is { } parent ? Quaternion.Inverse(parent.Rotation) * value : value;
    }

    public Vector3 Euler
    {
        get => Rotation.ToEuler();
        set => Rotation = Rotations.Euler(value);
    }

    /// <summary>The product of the scales up the tree: exact unless an unevenly scaled parent has a turned child.</summary>
    public Vector3 LossyScale
    {
        get => _scale * (Parent?.LossyScale ?? Vector3.One);
        set
        {
            var outer = Parent?.LossyScale ?? Vector3.One;
            LocalScale = Vector3.ConditionalSelect(Vector3.IsZero(outer), value, value / outer);
        }
    }

    public Vector3 Right => Rotation * Vector3.Right;
    public Vector3 Up => Rotation * Vector3.Up;
    public Vector3 Forward => Rotation * Vector3.Forward;

    public Matrix4x4 LocalToWorld
    {
        get
        {
            if (_isStale)
            {
                var local = Matrices.Trs(LocalPosition, _rotation, _scale);
                _localToWorld = Parent?.LocalToWorld.After(local) ?? local;
                _isStale = false;
            }

            return _localToWorld;
        }
    }

    public Matrix4x4 WorldToLocal => LocalToWorld.Inverse();

    public Vector3 TransformPoint(Vector3 local) => LocalToWorld.TransformPoint(local);

    public Vector3 InverseTransformPoint(Vector3 world) => WorldToLocal.TransformPoint(world);

    public void LookAt(Vector3 target) => Rotation = Rotations.Look(target - Position);

    /// <summary>Turns about a world axis through a world point.</summary>
    public void RotateAround(Vector3 point, Vector3 axis, float degrees)
    {
        var turn = Rotations.AngleAxis(degrees, axis);
        Position = point + turn * (Position - point);
        Rotation = Quaternion.Normalize(turn * Rotation);
    }

    /// <summary>Called after the object has been given another parent.</summary>
    protected internal virtual void OnParentChanged() => Invalidate();

    /// <summary>Called after a child came, went, changed its place in the order, or was shown or hidden.</summary>
    protected internal virtual void OnChildrenChanged()
    {
    }

    /// <summary>Drops the cached world matrix and rotation here and below.</summary>
    protected void Invalidate()
    {
        // Of each, a child is never fresh below a stale parent, so the walk can end where both are.
        if (_isStale && _isRotationStale)
            return;

        (_isStale, _isRotationStale) = (true, true);
        for (var i = 0; Object is not null && i < Object.Children.Count; i++)
            Object.Children[i].Transform.Invalidate();
    }

    private void Change<T>(ref T stored, T value) where T : IEquatable<T>
    {
        if (stored.Equals(value))
            return;

        stored = value;
        Invalidate();
    }
}
