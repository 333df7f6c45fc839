using Zarvane.Tools.Curves;

namespace Zarvane.Meshes.Solids;

/// <summary>A ribbon: a plane whose rows are laid along a curve.</summary>
public sealed class ScriptableCurvedPlane : ScriptablePlane
{
    private AParametricCurve? _lengthCurve;
    private IParametricFunction? _scaleCurve;

    public ScriptableCurvedPlane(
        AParametricCurve? curve, IParametricFunction? profile, IParametricFunction? scaleCurve, int nRow, int nColumn)
        : base(nRow, nColumn) =>
        SetLengthCurve(curve).SetProfile(profile).SetScaleCurve(scaleCurve);

    public ScriptableCurvedPlane SetLengthCurve(AParametricCurve? lengthCurve)
    {
        _lengthCurve = lengthCurve;
        return this;
    }

    /// <summary>The offset from the curve at (column ratio, row ratio). The default also spans one unit along it.</summary>
    public new ScriptableCurvedPlane SetProfile(IParametricFunction? profile)
    {
        base.SetProfile(profile);
        return this;
    }

    public ScriptableCurvedPlane SetScaleCurve(IParametricFunction? scaleCurve)
    {
        _scaleCurve = scaleCurve;
        return this;
    }

    protected override Matrix4x4 GetRowPlacement(float rowRatio)
    {
        _lengthCurve ??= Sweep.DefaultCurve();
        _scaleCurve ??= Sweep.DefaultScale();
        return Sweep.Section(_lengthCurve, rowRatio, _scaleCurve.GetValue(rowRatio));
    }
}
