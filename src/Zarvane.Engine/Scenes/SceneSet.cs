namespace Zarvane.Engine.Scenes;

/// <summary>The state behind <see cref="Stage"/>.</summary>
internal sealed class SceneSet
{
    private readonly Queue<(Action<SceneSet> Work, TaskCompletionSource Done)> _pending = new();

    public SceneSet() => Active = Kept;

    public event Action<Scene?, Scene>? ActiveChanged;

    public List<SceneDefinition> Catalog { get; set; } = [];
    public List<Scene> Loaded { get; } = [];
    public Scene Kept { get; } = new(new SceneReference("Kept"));
    public Scene Active { get; private set; }

    public Task Enqueue(Action<SceneSet> work)
    {
        var done = new TaskCompletionSource();
        _pending.Enqueue((work, done));
        return done.Task;
    }

    /// <summary>Whoever awaits an operation goes on later in this frame, after the new scene has started.</summary>
    /// <remarks>
    /// The completion itself is posted. Asking the task to run its continuations asynchronously would send those that
    /// have no context, such as a <c>Task.WhenAll</c>, to the thread pool, where they race the frames.
    /// </remarks>
    public void RunPendingOperations(SynchronizationContext frame)
    {
        for (var left = _pending.Count; left > 0; left--)
        {
            var (work, done) = _pending.Dequeue();
            try
            {
                work(this);
                frame.Post(_ => done.SetResult(), null);
            }
            catch (Exception exception)
            {
                frame.Post(_ => done.SetException(exception), null);
            }
        }
    }

    public void Load(string pathOrName, LoadMode mode)
    {
        var definition = Catalog.Find(known => known.Path == pathOrName || known.Name == pathOrName)
            ?? throw new ArgumentException($"There is no scene \"{pathOrName}\".");

        // Built first, so that a scene that fails to build leaves the old ones standing.
        var roots = definition.Build().ToArray();
        var scene = new Scene(definition.Reference);
        if (mode == LoadMode.Single)
            UnloadAll();

        Loaded.Add(scene);
        var former = Active;
        if (Loaded.Count == 1)
            Active = scene;

        foreach (var root in roots)
            root.PlaceIn(scene);
        SceneObject.Refresh(roots);

        if (Active != former)
            Announce(former);
    }

    public void Unload(string pathOrName)
    {
        var scene = FindLoaded(pathOrName) ?? throw new ArgumentException($"The scene \"{pathOrName}\" is not loaded.");
        Loaded.Remove(scene);
        scene.Unload();
        if (Active == scene)
            Activate(Loaded.FirstOrDefault() ?? Kept);
    }

    public Scene? FindLoaded(string pathOrName) => Loaded.Find(scene => scene.Path == pathOrName || scene.Name == pathOrName);

    public void Activate(Scene scene)
    {
        var former = Active;
        Active = scene;
        if (scene != former)
            Announce(former);
    }

    public void DestroyEverything()
    {
        UnloadAll();
        Kept.Unload();
    }

    private void Announce(Scene former) => ActiveChanged?.Invoke(former == Kept ? null : former, Active);

    private void UnloadAll()
    {
        for (var i = Loaded.Count - 1; i >= 0; i--)
            Loaded[i].Unload();
        Loaded.Clear();
    }
}
