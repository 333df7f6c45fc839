using Zarvane.Engine.Rendering;
using Zarvane.Meshes.Solids;
using Zarvane.Tools.Curves;

namespace Zarvane.Quarra.Puzzle.Views.Pouring;

/// <summary>A round stream. It hangs to one side of its path, as liquid lies on the glass that it runs over.</summary>
public sealed class LiquidCylinder : LiquidStream
{
    public int nCircleDivision = 12;

    /// <summary>The cross-section, at a ratio around the tube and a ratio along it.</summary>
    public override Vector3 Profile(params ReadOnlySpan<float> t)
    {
        var (sin, cos) = MathF.SinCos(MathF.Tau * t[0]);
        return new Vector3(_heightCurve.Evaluate(t[1]) * _height * (1 + cos), _widthCurve.Evaluate(t[1]) * _width * sin, 0);
    }

    /// <summary>The radius at a ratio along the stream, as the scale of a unit circle.</summary>
    public Vector3 ScaleCurve(params ReadOnlySpan<float> t) =>
        new Vector2(Math.Abs(_width) * _widthCurve.Evaluate(t[0])).WithZ();

    protected override Mesh BuildMesh(int nDivision)
    {
        var profile = new CustomParametricFunction(Profile);
        var tube = new ScriptableCurvedFrustum(_curve, profile, nCircleDivision: nCircleDivision, nLengthDivision: nDivision)
            .Build();
        tube.UV = new Vector2[tube.NVertex];
        for (var i = 0; i < tube.NVertex; i++)
            tube.UV[i].Y = (float)(i / nCircleDivision) / nDivision;
        return tube.Build();
    }
}
