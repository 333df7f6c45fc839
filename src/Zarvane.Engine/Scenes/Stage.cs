namespace Zarvane.Engine.Scenes;

/// <summary>The loaded scenes. Loads and unloads happen at the start of the next frame, in the order asked.</summary>
public static class Stage
{
    /// <summary>Raised with the former and the new active scene.</summary>
    public static event Action<Scene?, Scene>? ActiveSceneChanged
    {
        add => Set.ActiveChanged += value;
        remove => Set.ActiveChanged -= value;
    }

    /// <summary>Where new root objects go. Before the first load it is the scene of the kept objects.</summary>
    public static Scene Active
    {
        get => Set.Active;
        set => Set.Activate(value);
    }

    public static IReadOnlyList<Scene> Loaded => Set.Loaded;

    public static IReadOnlyList<SceneDefinition> Catalog => Set.Catalog;

    /// <summary>The roots of every loaded scene, then the kept objects.</summary>
    public static IEnumerable<SceneObject> Roots => Set.Loaded.Append(Set.Kept).SelectMany(scene => scene.Roots);

    private static SceneSet Set => EngineState.Get<SceneSet>();

    /// <summary>The task fails when no scene has that path or name, or building it does.</summary>
    public static Task Load(string pathOrName, LoadMode mode = LoadMode.Single) => Set.Enqueue(set => set.Load(pathOrName, mode));

    public static Task Load(int buildIndex, LoadMode mode = LoadMode.Single) => Load(Catalog[buildIndex].Path, mode);

    /// <summary>The task fails when the scene is not loaded.</summary>
    public static Task Unload(string pathOrName) => Set.Enqueue(set => set.Unload(pathOrName));

    public static bool IsLoaded(string pathOrName) => Set.FindLoaded(pathOrName) is not null;

    /// <summary>Wakes a tree as a root of the active scene.</summary>
    public static SceneObject Spawn(SceneObject root) => Active.Add(root);

    /// <summary>Makes a tree a root that outlives every scene.</summary>
    public static SceneObject Keep(SceneObject root) => Set.Kept.Add(root);

    /// <summary>The first active object of that name. It walks every scene: not for per-frame use.</summary>
    public static SceneObject? Find(string name) => Objects().FirstOrDefault(sceneObject => sceneObject.Name == name);

    public static T? Find<T>(bool includeInactive = false) where T : class => FindAll<T>(includeInactive).FirstOrDefault();

    public static IEnumerable<T> FindAll<T>(bool includeInactive = false) where T : class =>
        Objects(includeInactive).SelectMany(sceneObject => sceneObject.Behaviours.OfType<T>());

    public static IEnumerable<SceneObject> Objects(bool includeInactive = false) =>
        Roots.Where(root => includeInactive || root.IsActive).SelectMany(root => root.Tree(includeInactive));
}
