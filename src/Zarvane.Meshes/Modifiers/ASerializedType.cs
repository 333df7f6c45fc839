namespace Zarvane.Meshes.Modifiers;

/// <summary>An authored set of types.</summary>
public abstract class ASerializedType
{
    public abstract Type[] Type { get; }
}
