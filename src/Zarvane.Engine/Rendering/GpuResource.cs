namespace Zarvane.Engine.Rendering;

/// <summary>
/// Something of which the graphics device keeps a copy. The copy is made when it is first drawn, and released when the
/// resource is disposed or has not been drawn for a while, so a mesh or a texture that is simply dropped leaks nothing.
/// </summary>
public abstract class GpuResource : IDisposable
{
    public string Name { get; set; } = "";

    /// <summary>Rises with every change, which is how the device knows that its copy is stale.</summary>
    public int Version { get; private set; }

    /// <summary>A disposed resource is no longer drawn.</summary>
    public bool IsDisposed { get; private set; }

    public virtual void Dispose() => IsDisposed = true;

    /// <summary>Disposes the resource when the object is destroyed.</summary>
    public void DisposeWith(SceneObject owner) => owner.Lifetime.Register(Dispose);

    /// <summary>Call after writing into the resource's arrays in place.</summary>
    public virtual void MarkChanged() => Version++;

    public override string ToString() => Name;
}
