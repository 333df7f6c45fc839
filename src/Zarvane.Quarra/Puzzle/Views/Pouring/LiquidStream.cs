using Zarvane.Engine.Rendering;
using Zarvane.Quarra.Puzzle.Views.Animations;
using Zarvane.Tools.Curves;

namespace Zarvane.Quarra.Puzzle.Views.Pouring;

/// <summary>The jet of liquid between a pouring container's spout and the surface that it lands on.</summary>
public abstract class LiquidStream : Behaviour
{
    private const int FewestDivisions = 2;
    private static readonly ShaderProperty StartRatio = "_StartRatio";
    private static readonly ShaderProperty EndRatio = "_EndRatio";
    private static readonly ShaderProperty JetColor = "_Color";
    private static readonly ShaderProperty LimitY = "_LimitY";

    public required MeshRenderer meshRenderer;

    [ParametricCurve] protected AParametricCurve? _curve;
    protected AnimationCurve _widthCurve = AnimationCurve.Constant(1);
    protected AnimationCurve _heightCurve = AnimationCurve.Constant(1);
    protected float _width;
    protected float _height;

    private readonly PropertyBlock _propertyBlock = new();
    private float _nDivisionPerMeter;
    private float _duration;
    private float _timer;
    private bool _finishing;

    public void SetStaticData(LiquidStreamStaticData data)
    {
        (_nDivisionPerMeter, _widthCurve, _heightCurve) = (data.nDivisionPerMeter, data.widthCurve, data.heightCurve);
        _propertyBlock.SetColor(JetColor, data.color);
    }

    /// <summary>
    /// Only a new curve or a new width rebuilds the mesh. A curve that was reshaped since it was last read counts as new, so
    /// that a pour can lay its way anew in the same curve.
    /// </summary>
    public void SetDynamicData(LiquidStreamDynamicData data)
    {
        var hasNewCurve = data.Curve is not null && (data.Curve != _curve || data.Curve.IsDirty);
        var hasNewWidth = !Scalar.Approximately(data.width, _width);
        _curve = data.Curve ?? _curve;
        if (hasNewWidth)
            (_width, _height) = (data.width, data.height);
        if (hasNewCurve || hasNewWidth)
            Rebuild();

        _propertyBlock.SetFloat(StartRatio, data.startRatio);
        _propertyBlock.SetFloat(LimitY, data.limitY);
        SetEndRatio(data.endRatio);
    }

    public void SetEndRatio(float ratio) => _propertyBlock.SetFloat(EndRatio, ratio);

    /// <summary>Lets the tail run out by itself.</summary>
    public void Finish(float duration) => (_duration, _finishing, _timer) = (duration, true, 0);

    /// <summary>
    /// Lays the mesh along the path again, in the arrays that it already has: a stream is rebuilt in every frame while its
    /// head runs, and a pour allocates nothing. Rings past the path's end sit on its last ring, where their triangles have
    /// no area and draw nothing; the arrays grow only for a path longer than any before.
    /// </summary>
    public void Rebuild()
    {
        if (_curve is null)
            return;

        var quotient = _curve.Length / _nDivisionPerMeter;
        Divisions = float.IsFinite(quotient) ? Math.Max(Scalar.CeilToInt(quotient), FewestDivisions) : FewestDivisions;
        meshRenderer.Mesh = BuildMesh(_curve, Divisions);
    }

    /// <summary>The stream's mesh along the curve in that many rings: the mesh that it already has, laid again.</summary>
    private Mesh BuildMesh(AParametricCurve curve, int nDivision)
    {
        var mesh = meshRenderer.Mesh ?? new Mesh { Name = Object.Name };
        if (mesh.VertexCount < nDivision * RingSize)
            Grow(mesh, nDivision);

        var vertices = mesh.Vertices.AsSpan();
        var uv = mesh.UV.AsSpan();
        for (var ring = 0; ring < nDivision; ring++)
        {
            var along = ring / (nDivision - 1f);
            var section = Matrices.Trs(curve.GetPoint(along), curve.GetRotation(along), Vector3.One);
            var slots = new Range(ring * RingSize, (ring + 1) * RingSize);
            WriteRing(vertices[slots], uv[slots], section, along, (float)ring / nDivision);
        }

        var last = vertices.Slice((nDivision - 1) * RingSize, RingSize);
        var lastUv = uv.Slice((nDivision - 1) * RingSize, RingSize);
        for (var start = nDivision * RingSize; start < vertices.Length; start += RingSize)
        {
            last.CopyTo(vertices[start..]);
            lastUv.CopyTo(uv[start..]);
        }

        mesh.RecalculateNormals();
        mesh.MarkChanged();
        return mesh;
    }

    public void CleanMesh()
    {
        meshRenderer.Mesh?.Dispose();
        meshRenderer.Mesh = null;
    }

    /// <summary>The offset from the path, at a ratio across the stream and a ratio along it: by default, a ribbon.</summary>
    public virtual Vector3 Profile(params ReadOnlySpan<float> t) =>
        new(Math.Abs(_width) * (_width < 0 ? t[0] : t[0] - 1) * _widthCurve.Evaluate(t[1]), 0, 0);

    /// <summary>A curve that a pour lays the stream's way into and hands back: it keeps its storage with the stream.</summary>
    public StreamCurve Course { get; } = new();

    /// <summary>The rings that the path was cut into at the last rebuild.</summary>
    public int Divisions { get; private set; }

    /// <summary>Vertices in a ring across the stream.</summary>
    protected abstract int RingSize { get; }

    /// <summary>Places one ring through the cross-section at a ratio along the path, and gives it its UVs.</summary>
    /// <param name="v">The ring's place along the stream for the shader: its index over the number of rings.</param>
    protected abstract void WriteRing(Span<Vector3> ring, Span<Vector2> uv, Matrix4x4 section, float along, float v);

    /// <summary>Triangle indices between two neighbouring rings.</summary>
    protected abstract int BandIndices { get; }

    /// <summary>The triangles between two neighbouring rings, which start at the vertex indices given.</summary>
    protected abstract void WriteBand(Span<int> triangles, int near, int far);

    private void Grow(Mesh mesh, int divisions)
    {
        const int RingsAtATime = 16;
        var rings = (divisions + RingsAtATime - 1) / RingsAtATime * RingsAtATime;
        var bandLength = BandIndices;
        var triangles = new int[(rings - 1) * bandLength];
        for (var band = 0; band < rings - 1; band++)
            WriteBand(triangles.AsSpan(band * bandLength, bandLength), band * RingSize, (band + 1) * RingSize);

        mesh.Vertices = new Vector3[rings * RingSize];
        mesh.UV = new Vector2[rings * RingSize];
        mesh.Normals = new Vector3[rings * RingSize];
        mesh.Triangles = triangles;
    }

    protected override void OnCreate() => meshRenderer.Properties = _propertyBlock;

    protected override void OnUpdate()
    {
        if (!_finishing)
            return;

        _timer += Clock.Delta;
        SetEndRatio(Phase.Progress(_timer, _duration));
        _finishing = _timer < _duration;
    }

    protected override void OnDestroy() => CleanMesh();
}
