using Zarvane.Engine.Rendering;
using Zarvane.Meshes.Solids;
using Zarvane.Tools.Curves;

namespace Zarvane.Quarra.Puzzle.Views.Pouring;

/// <summary>A flat stream: a ribbon on one side of its path, which the sign of the width chooses.</summary>
public sealed class LiquidQuad : LiquidStream
{
    protected override Mesh BuildMesh(int nDivision) =>
        new ScriptableCurvedPlane(_curve, new CustomParametricFunction(Profile), null, nDivision, nColumn: 2).Build().Build();
}
