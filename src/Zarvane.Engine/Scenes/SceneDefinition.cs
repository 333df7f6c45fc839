namespace Zarvane.Engine.Scenes;

/// <summary>Names a scene in settings and on behaviours, by a path such as "Scenes/Boot".</summary>
public readonly record struct SceneReference(string Path)
{
    /// <summary>The last part of the path.</summary>
    public string Name => Path[(Path.LastIndexOf('/') + 1)..];

    public override string ToString() => Path;
}

/// <summary>A scene that can be loaded. <paramref name="Build"/> makes fresh, inert root objects at every load.</summary>
public sealed record SceneDefinition(SceneReference Reference, Func<IEnumerable<SceneObject>> Build)
{
    public SceneDefinition(string path, Func<IEnumerable<SceneObject>> build) : this(new SceneReference(path), build)
    {
    }

    public string Path => Reference.Path;

    public string Name => Reference.Name;
}
