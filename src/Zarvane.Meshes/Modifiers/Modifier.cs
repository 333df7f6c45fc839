namespace Zarvane.Meshes.Modifiers;

/// <summary>A step that a recipe lists to change its output. What it modifies decides when in the build it runs.</summary>
public abstract class Modifier<T>
{
    public bool Enabled = true;

    public virtual void Modify(T instance)
    {
        if (Enabled)
            Apply(instance);
    }

    protected abstract void Apply(T instance);
}
