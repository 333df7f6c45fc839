using System.Runtime.InteropServices;

namespace Zarvane.Engine.Scenes;

/// <summary>
/// A named node with a transform, behaviours and children. A tree is built inert and wakes when it enters a running
/// scene: first all of it is created, then all of it enabled, in tree order. An inactive branch waits until it is shown.
/// </summary>
public sealed partial class SceneObject : ISceneNode
{
    private static int _lastId;

    private readonly List<SceneObject> _children = [];
    private readonly List<Behaviour> _behaviours = [];
    private CancellationTokenSource? _lifetime;
    private Scene? _rootOf;
    private bool _isDying;

    public SceneObject(string name, Transform? transform = null)
    {
        Name = name;
        Transform = transform ?? new Transform();
        Transform.Object = this;
    }

    /// <summary>Unique in the process, and never 0.</summary>
    public int Id { get; } = Interlocked.Increment(ref _lastId);

    public string Name { get; set; }

    /// <summary>From 0 to 31; cameras and rays choose by it.</summary>
    public int Layer { get; set; }

    public Transform Transform { get; }

    public SceneObject? Parent { get; private set; }

    /// <summary>Loop by index in per-frame code: the enumerator allocates.</summary>
    public IReadOnlyList<SceneObject> Children => _children;

    public IReadOnlyList<Behaviour> Behaviours => _behaviours;

    /// <summary>Of all the behaviours that the object has had: none is ever taken off it but with the object.</summary>
    internal DrawnKinds DrawnKinds { get; private set; }

    /// <summary>For walks that the engine takes in every step, without calls through the list's interface.</summary>
    internal ReadOnlySpan<SceneObject> ChildSpan => CollectionsMarshal.AsSpan(_children);

    /// <inheritdoc cref="ChildSpan"/>
    internal ReadOnlySpan<Behaviour> BehaviourSpan => CollectionsMarshal.AsSpan(_behaviours);

    /// <summary>Null while the tree is inert.</summary>
    public Scene? Scene => Parent is null ? _rootOf : Parent.Scene;

    public bool IsActiveSelf { get; private set; } = true;

    /// <summary>Active itself, below active parents, in a running scene.</summary>
    public bool IsActive { get; private set; }

    /// <summary>False once destroyed: a reference to it no longer counts.</summary>
    public bool IsAlive { get; private set; } = true;

    /// <summary>Cancelled when this object is destroyed.</summary>
    public CancellationToken Lifetime => IsAlive ? (_lifetime ??= new()).Token : new CancellationToken(true);

    public string Path => Parent is null ? Name : $"{Parent.Path}/{Name}";

    /// <summary>The place among the parent's children. In the UI, later ones are drawn over earlier ones.</summary>
    public int SiblingIndex
    {
        get => Parent?._children.IndexOf(this) ?? 0;
        set
        {
            if (Parent is null)
                return;

            Parent._children.Remove(this);
            Parent._children.Insert(Math.Clamp(value, 0, Parent._children.Count), this);
            Parent.Transform.OnChildrenChanged();
        }
    }

    SceneObject ISceneNode.Object => this;

    public SceneObject With(params ReadOnlySpan<Behaviour> behaviours)
    {
        foreach (var behaviour in behaviours)
        {
            behaviour.AttachTo(this);
            _behaviours.Add(behaviour);
            DrawnKinds |= behaviour.DrawnKind;
        }

        if (IsActive)
        {
            CreateBehaviours();
            SyncBehaviours();
        }

        return this;
    }

    /// <summary>Adopts the children, which keep their local placement. Returns this object.</summary>
    public SceneObject Add(params IEnumerable<SceneObject> children)
    {
        foreach (var child in children)
            child.SetParent(this);
        return this;
    }

    /// <summary>Adopts the tree that a template built, and returns the behaviour by which it is known.</summary>
    public T Spawn<T>(T root) where T : Behaviour
    {
        root.Object.SetParent(this);
        return root;
    }

    /// <summary>Moves this object below another, or with null to the top of the scene that it is in.</summary>
    public void SetParent(SceneObject? parent, bool keepWorld = false)
    {
        if (parent?.IsSelfOrBelow(this) == true)
            throw new InvalidOperationException($"{Path} cannot be put below itself.");

        MoveTo(parent, parent is null ? Scene : null, keepWorld);
    }

    public SceneObject SetActive(bool active)
    {
        if (IsActiveSelf == active)
            return this;

        IsActiveSelf = active;
        Parent?.Transform.OnChildrenChanged();
        Refresh();
        return this;
    }

    /// <summary>Destroys this object and its children at the end of the frame.</summary>
    public void Destroy() => EngineState.Get<LifeCycle>().Doom(this);

    public override string ToString() => Path;

    internal void MoveTo(SceneObject? parent, Scene? rootOf, bool keepWorld)
    {
        if (!IsAlive)
            return;

        var (position, rotation, scale) = keepWorld ? (Transform.Position, Transform.Rotation, Transform.LossyScale) : default;
        Detach();
        (Parent, _rootOf) = (parent, rootOf);
        (parent?._children ?? rootOf?.RootList)?.Add(this);
        Transform.OnParentChanged();
        parent?.Transform.OnChildrenChanged();

        if (keepWorld)
            (Transform.LossyScale, Transform.Rotation, Transform.Position) = (scale, rotation, position);
        Refresh();
    }

    /// <summary>Enters a scene without waking, so that all of a scene's roots can wake together.</summary>
    internal void PlaceIn(Scene scene)
    {
        _rootOf = scene;
        scene.RootList.Add(this);
    }

    internal static void Refresh(params ReadOnlySpan<SceneObject> roots)
    {
        var changed = new List<SceneObject>();
        foreach (var root in roots)
            root.CollectChanges(changed);

        // Hooks may switch or move these objects again, so each step looks at the object as it is by then.
        foreach (var sceneObject in changed)
            sceneObject.CreateBehaviours();
        foreach (var sceneObject in changed)
            sceneObject.SyncBehaviours();
    }

    internal void DestroyNow()
    {
        if (_isDying)
            return;

        _isDying = true;
        Refresh();
        foreach (var behaviour in _behaviours.ToArray())
            behaviour.Destroy();
        foreach (var child in _children.ToArray())
            child.DestroyNow();

        IsAlive = false;
        Detach();
        _lifetime?.Cancel();
    }

    private bool ShouldBeActive => IsActiveSelf && !_isDying && (Parent?.IsActive ?? _rootOf is not null);

    private void Refresh()
    {
        if (IsActive != ShouldBeActive)
            Refresh(this);
    }

    private void CollectChanges(List<SceneObject> changed)
    {
        if (IsActive == ShouldBeActive)
            return;

        IsActive = !IsActive;
        changed.Add(this);
        foreach (var child in _children)
            child.CollectChanges(changed);
    }

    private void CreateBehaviours()
    {
        for (var i = 0; i < _behaviours.Count && IsActive; i++)
            _behaviours[i].Create();
    }

    private void SyncBehaviours()
    {
        for (var i = 0; i < _behaviours.Count; i++)
        {
            _behaviours[i].SyncEnabled();
            if (!IsActive)
                _behaviours[i].StopRoutines();
        }
    }

    private void Detach()
    {
        (Parent?._children ?? _rootOf?.RootList)?.Remove(this);
        Parent?.Transform.OnChildrenChanged();
        (Parent, _rootOf) = (null, null);
    }
}
