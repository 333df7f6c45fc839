namespace Zarvane.Engine.Rendering;

/// <summary>
/// Something that is drawn while it is enabled. A camera draws by <see cref="SortingLayer"/>; within a layer the solids first;
/// then by <see cref="SortingOrder"/>; then from far to near; and last in the order of enabling.
/// </summary>
public abstract class Renderer : Behaviour
{
    public int SortingLayer { get; set; }

    public int SortingOrder { get; set; }

    /// <summary>Shared: to change it for this renderer alone, set <see cref="Properties"/> or assign a copy.</summary>
    public Material? Material { get; set; }

    /// <summary>Values that override the materials'. The block is held, not copied, so later writes to it show too.</summary>
    public PropertyBlock? Properties { get; set; }

    public virtual Bounds LocalBounds => default;

    /// <summary>The world box around <see cref="LocalBounds"/>.</summary>
    public Bounds Bounds => LocalBounds.Transformed(Transform.LocalToWorld);

    /// <summary>Drawn after all cameras and by none of them, with world x and y as logical screen pixels.</summary>
    public virtual bool IsScreenOverlay => false;

    public virtual bool IsSeenBy(Camera camera) => camera.Sees(Object.Layer) && (!camera.CullsByBounds || camera.Sees(Bounds));

    internal void DrawInto(DrawBatch batch) => Draw(batch);

    /// <summary>
    /// Called once for each camera that sees the renderer, and never on a host that draws nothing. The batch comes set to the
    /// renderer's transform, material and properties, without a texture.
    /// </summary>
    protected abstract void Draw(DrawBatch batch);

    protected override void OnEnable() => FrameRenderer.Current.Renderers.Add(this);

    protected override void OnDisable() => FrameRenderer.Current.Renderers.Remove(this);
}
