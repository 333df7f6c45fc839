namespace Zarvane.Engine.Rendering;

/// <summary>
/// Tells the renderers under ambient motion, and keys what such motion does not move, so that a frame in which something
/// else moves them too (their page slides, a tween scales them) is not taken for ambient motion alone.
/// </summary>
internal sealed class AmbientMotion
{
    private readonly List<SceneObject> _roots = [];

    /// <summary>The outermost objects under ambient motion that the frame so far has drawn, in the order first drawn.</summary>
    public IReadOnlyList<SceneObject> Roots => _roots;

    /// <summary>Whether the roots found are noted, or only told.</summary>
    public bool IsNoting { get; set; } = true;

    public void Clear() => _roots.Clear();

    /// <summary>Whether the renderer of this object is under ambient motion; if so, notes the outermost object that has it.</summary>
    public bool Note(SceneObject drawn)
    {
        SceneObject? root = null;
        for (var node = drawn; node is not null; node = node.Parent)
        {
            if (node.HasAmbientMotion)
                root = node;
        }

        if (root is not null)
            AddRoot(root);
        return root is not null;
    }

    public void AddRoot(SceneObject root)
    {
        if (IsNoting && !_roots.Contains(root))
            _roots.Add(root);
    }

    /// <summary>
    /// A key of where a root stands and of its tree, leaving out the local transforms that ambient motion moves: it changes
    /// when anything else moves them.
    /// </summary>
    public static ulong StillKey(SceneObject root)
    {
        var key = new DrawDigest(0xA3B1);
        key.Add(root.Parent?.Transform.LocalToWorld ?? Matrix4x4.Identity);
        AddTree(ref key, root);
        return key.Value;
    }

    private static void AddTree(ref DrawDigest key, SceneObject node)
    {
        key.Add(node.IsActiveSelf);
        if (!node.HasAmbientMotion)
        {
            var transform = node.Transform;
            var rotation = transform.LocalRotation;
            key.Add(transform.LocalPosition);
            key.Add(transform.LocalScale);
            key.Add(new Vector4(rotation.X, rotation.Y, rotation.Z, rotation.W));
        }

        key.Add(node.Children.Count);
        for (var i = 0; i < node.Children.Count; i++)
            AddTree(ref key, node.Children[i]);
    }
}
