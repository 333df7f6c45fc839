using System.Collections.Concurrent;

namespace Zarvane.Engine.Rendering;

/// <summary>
/// The name of a shader's uniform as a number. A string converts to it; per-frame code keeps the result in a
/// <c>static readonly</c> field.
/// </summary>
public readonly record struct ShaderProperty
{
    private static readonly ConcurrentDictionary<string, int> Ids = new();
    private static readonly Lock Numbering = new();

    public static readonly ShaderProperty BaseColor = "_BaseColor";
    public static readonly ShaderProperty MainTexture = "_MainTex";

    public ShaderProperty(string name)
    {
        if (!Ids.TryGetValue(name, out var id))
        {
            lock (Numbering)
                id = Ids.GetOrAdd(name, Ids.Count + 1);
        }

        Id = id;
    }

    public int Id { get; }

    public static implicit operator ShaderProperty(string name) => new(name);
}
