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

    /// <summary>Only a new curve or a new width rebuilds the mesh.</summary>
    public void SetDynamicData(LiquidStreamDynamicData data)
    {
        var hasNewCurve = data.Curve is not null && data.Curve != _curve;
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

    public void Rebuild()
    {
        if (_curve is null)
            return;

        var quotient = _curve.Length / _nDivisionPerMeter;
        var nDivision = float.IsFinite(quotient) ? Math.Max(Scalar.CeilToInt(quotient), FewestDivisions) : FewestDivisions;
        CleanMesh();
        meshRenderer.Mesh = BuildMesh(nDivision);
    }

    public void CleanMesh()
    {
        meshRenderer.Mesh?.Dispose();
        meshRenderer.Mesh = null;
    }

    /// <summary>The offset from the path, at a ratio across the stream and a ratio along it: by default, a ribbon.</summary>
    public virtual Vector3 Profile(params ReadOnlySpan<float> t) =>
        new(Math.Abs(_width) * (_width < 0 ? t[0] : t[0] - 1) * _widthCurve.Evaluate(t[1]), 0, 0);

    protected abstract Mesh BuildMesh(int nDivision);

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
