using Zarvane.Engine.Rendering;
using Zarvane.Tools.Colors;

namespace Zarvane.Meshes.Background;

public enum GradientType
{
    LINEAR,
    RADIAL,
}

/// <summary>
/// Fills a camera's view, just inside its far plane, with wavy bands or rings of colour. It needs a
/// <see cref="MeshRenderer"/> on its object, with a material that shows vertex colours.
/// </summary>
public sealed partial class GradientBackground : Behaviour
{
    private const float FarPlaneMargin = 0.001f;

    public required Camera camera;
    public Gradient gradient = new((0, Color.White), (1, Color.White));
    public ColorPalette? colorPalette;

    /// <summary>Amplitude of the waves, from 0 to 2.</summary>
    public float strength = 1;

    /// <summary>The least share of that amplitude that a row gets, from 0 to 0.5.</summary>
    public float offset;

    /// <summary>How much of the amplitude lasts to the final row, from 0 to 1.</summary>
    public float distanceCoeff;

    /// <summary>Waves across a row, from 0 to 10.</summary>
    public int nWave = 6;

    public int seed = 1337;

    private GradientType _gradientType;
    private bool _reverseGradient;
    private readonly bool _useColorPalette;
    private bool _isFixed;
    private float _angle;
    private int _nCircleDivision = 12;
    private readonly int _nPlaneDivision = 12;
    private MeshRenderer? meshFilter;

    public GradientType GradientType { get => _gradientType; set => Change(ref _gradientType, value); }

    public bool ReverseGradient { get => _reverseGradient; set => Change(ref _reverseGradient, value); }

    /// <summary>Hard steps instead of blends.</summary>
    public bool IsFixed { get => _isFixed; set => Change(ref _isFixed, value); }

    /// <summary>Degrees. At 0 a linear gradient runs from the top of the view down.</summary>
    public float Angle { get => _angle; set => Change(ref _angle, value); }

    /// <summary>Spokes of the radial layout, at least 3.</summary>
    public int NCircleDivision { get => _nCircleDivision; set => Change(ref _nCircleDivision, value); }

    /// <summary>Columns of the linear layout, at least 2.</summary>
    public int NPlaneDivision { get => _nPlaneDivision; init => _nPlaneDivision = value; }

    /// <summary>Takes the colours from <see cref="colorPalette"/> instead of <see cref="gradient"/>.</summary>
    public bool UseColorPalette { get => _useColorPalette; init => _useColorPalette = value; }

    /// <summary>Replaces the mesh. Does nothing before the object has entered a scene.</summary>
    public void Generate()
    {
        if (meshFilter is null || !Enum.IsDefined(_gradientType))
            return;

        var keys = GenerateColorKeys();
        meshFilter.Mesh = (_gradientType == GradientType.LINEAR ? GenerateLinear(keys) : GenerateRadial(keys)).Build();
    }

    /// <summary>Fits the mesh to the camera's view.</summary>
    public void UpdateTransform()
    {
        if (_gradientType == GradientType.LINEAR)
            UpdateLinearTransform();
        else if (_gradientType == GradientType.RADIAL)
            UpdateRadialTransform();
    }

    protected override void OnCreate()
    {
        meshFilter = Object.Get<MeshRenderer>();
        Generate();
        UpdateTransform();
    }

    protected override void OnEnable() => colorPalette?.OnChange += Generate;

    protected override void OnDisable() => colorPalette?.OnChange -= Generate;

    protected override void OnLateUpdate() => UpdateTransform();

    private void Change<T>(ref T setting, T value)
    {
        if (EqualityComparer<T>.Default.Equals(setting, value))
            return;

        setting = value;
        if (meshFilter is null)
            return;

        Generate();
        UpdateTransform();
    }

    private float GetHeight() => 2 * camera.HalfSizeAt(camera.FarClip).Y;

    /// <summary>Turns the mesh's y axis toward the camera, so that its later rows lie in front of the earlier ones.</summary>
    private void UpdatePositionAndRotation()
    {
        var eye = camera.Transform;
        Transform.Position = eye.TransformPoint(new Vector3(0, 0, camera.FarClip - FarPlaneMargin));
        Transform.Rotation = Rotations.Look(eye.Forward, -eye.Up)
            * Rotations.AngleAxis(-90, Vector3.Right)
            * Rotations.AngleAxis(_angle, Vector3.Up);
    }

    private void UpdateLinearTransform()
    {
        UpdatePositionAndRotation();
        var (sin, cos) = (MathF.Abs(MathF.Sin(_angle * Scalar.DegToRad)), MathF.Abs(MathF.Cos(_angle * Scalar.DegToRad)));
        var (width, height) = (GetHeight() * camera.Aspect, GetHeight());
        Transform.LocalScale = new Vector3(width * cos + height * sin, 1, width * sin + height * cos);
    }

    private void UpdateRadialTransform()
    {
        UpdatePositionAndRotation();

        // The view's corners must lie inside the polygon's edges, not merely inside its corners.
        var diameter = GetHeight() * float.Hypot(1, camera.Aspect) / MathF.Cos(MathF.PI / _nCircleDivision);
        Transform.LocalScale = new Vector3(diameter, 1, diameter);
    }
}
