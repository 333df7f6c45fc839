namespace Zarvane.Engine.Scenes;

public enum LoadMode
{
    /// <summary>Replaces every loaded scene.</summary>
    Single,

    /// <summary>Joins the loaded scenes.</summary>
    Additive,
}

/// <summary>A loaded scene: the owner of its root objects.</summary>
public sealed class Scene
{
    private readonly SceneReference _reference;

    internal Scene(SceneReference reference) => _reference = reference;

    public string Path => _reference.Path;

    public string Name => _reference.Name;

    public bool IsLoaded { get; private set; } = true;

    public IReadOnlyList<SceneObject> Roots => RootList;

    internal List<SceneObject> RootList { get; } = [];

    /// <summary>Makes an object a root of this scene, waking it if it was inert.</summary>
    public SceneObject Add(SceneObject sceneObject)
    {
        sceneObject.MoveTo(null, this, keepWorld: sceneObject.Parent is not null);
        return sceneObject;
    }

    public override string ToString() => Path;

    internal void Unload()
    {
        IsLoaded = false;
        while (RootList.Count > 0)
            RootList[0].DestroyNow();
    }
}
