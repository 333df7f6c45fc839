namespace Zarvane.Engine.Rendering;

/// <summary>
/// Draws a mesh with each of <see cref="UnderPasses"/>, then with its material, then once more with each of
/// <see cref="ExtraPasses"/>.
/// </summary>
public sealed class MeshRenderer : Renderer
{
    private float[] _weights = [];
    private Mesh? _blended;
    private int _blendedVersion;

    public Mesh? Mesh
    {
        get;
        set
        {
            field = value;
            DropBlendedMesh();
        }
    }

    /// <summary>Makes the <see cref="Mesh"/> when it is first drawn, so that what is never seen is never built.</summary>
    public Func<Mesh>? DeferredMesh { get; init; }

    /// <summary>Such as the front of a glass whose back is the first material.</summary>
    public List<Material> ExtraPasses { get; init; } = [];

    /// <summary>Such as an ink round a solid, which the solid's smoothed silhouette must blend over.</summary>
    public List<Material> UnderPasses { get; init; } = [];

    /// <summary>There are no shadows or light layers. Of these three settings only "shadows only" tells: it hides.</summary>
    public ShadowCastingMode ShadowCastingMode { get; set; }

    public bool ReceiveShadows { get; set; }

    /// <summary>
    /// Where, in the mesh's own space, the time changes what the material's shader draws; none when it may be anywhere, and
    /// a box of no size when what it changes is nowhere seen. A frame in which only the time moves draws again only that
    /// much of the mesh.
    /// </summary>
    public Bounds? TimeBounds { get; set; }

    public uint RenderingLayerMask { get; set; } = 1;

    public override Bounds LocalBounds => ShownMesh?.Bounds ?? default;

    private Mesh? ShownMesh
    {
        get
        {
            if (Mesh is null || _weights.Length == 0)
                return Mesh;

            if (_blendedVersion != Mesh.Version)
                DropBlendedMesh();
            _blendedVersion = Mesh.Version;
            return _blended ??= Mesh.Bake(_weights);
        }
    }

    public float GetBlendShapeWeight(int shape) => shape < _weights.Length ? _weights[shape] : 0;

    /// <summary>100 is the whole shape. Each new weight blends a new mesh, so this is for sizing, not for animation.</summary>
    public void SetBlendShapeWeight(int shape, float weight)
    {
        if (GetBlendShapeWeight(shape) == weight)
            return;

        if (shape >= _weights.Length)
            Array.Resize(ref _weights, shape + 1);
        _weights[shape] = weight;
        DropBlendedMesh();
    }

    protected override void Draw(DrawBatch batch)
    {
        if (Mesh is null && DeferredMesh is not null)
            Mesh = DeferredMesh();

        if (ShadowCastingMode == ShadowCastingMode.ShadowsOnly || ShownMesh is not { } mesh)
            return;

        foreach (var pass in UnderPasses)
            batch.AddMesh(mesh, pass);
        if (Material is not null)
            batch.AddMesh(mesh, Material, TimeBounds);
        foreach (var pass in ExtraPasses)
            batch.AddMesh(mesh, pass);
    }

    protected override void OnDestroy() => DropBlendedMesh();

    private void DropBlendedMesh()
    {
        _blended?.Dispose();
        _blended = null;
    }
}
