using Zarvane.Engine.Rendering;
using Zarvane.Meshes.Solids;
using Zarvane.Tools.Curves;

namespace Zarvane.Quarra.Puzzle.Views.Pouring;

/// <summary>A flat stream: a ribbon on one side of its path, which the sign of the width chooses.</summary>
public sealed class LiquidQuad : LiquidStream
{
    /// <summary>The offset from the path, at a ratio across the ribbon and a ratio along it.</summary>
    public Vector3 Profile(params ReadOnlySpan<float> t) =>
        new(Math.Abs(_width) * (_width < 0 ? t[0] : t[0] - 1) * _widthCurve.Evaluate(t[1]), 0, 0);

    protected override Mesh BuildMesh(int nDivision) =>
        new ScriptableCurvedPlane(_curve, new CustomParametricFunction(Profile), null, nDivision, nColumn: 2).Build().Build();
}
