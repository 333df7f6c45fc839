using Zarvane.Meshes.Solids;
using Zarvane.Tools.Cells;
using Zarvane.Tools.Curves;
using Zarvane.Tools.Helpers;

namespace Zarvane.Meshes.Cells;

/// <summary>
/// The wall of a tube of diameter 1, in columns around it and rows along it. The cells follow the curve and not the
/// provider's placement. The plane conversions it inherits need their four sizes set by the caller.
/// </summary>
public sealed class TunnelCellProvider(int nColumn = 8, int nRow = 20) : AGridCellProvider<TunnelCellProvider>(nColumn, nRow)
{
    /// <summary>The path of the tube; none is one unit along z.</summary>
    public AParametricCurve? length;

    private GridCell[] _grid = [];
    private int _firstSlot;

    /// <summary>Whether the first and last columns are neighbours.</summary>
    public bool IsWrapping { get; private set; }

    /// <summary>Reserves an empty slot before the cells.</summary>
    public bool CloseBottom { get; set; }

    /// <summary>Reserves an empty slot after the cells.</summary>
    public bool CloseTop { get; set; }

    public TunnelCellProvider SetIsWrapping(bool isWrapping)
    {
        (IsWrapping, isDirty) = (isWrapping, true);
        return this;
    }

    public int PosToIndex(int x, int y) => x + y * NColumn + (CloseBottom ? 1 : 0);

    // Not PosToIndex: CloseBottom can change without a rebuild, and the cells then still lie where they were put.
    protected override GridCell GetCellInside(int x, int y) => _grid[_firstSlot + x + y * NColumn];

    protected override void RebuildInternal()
    {
        BuildFromScriptableMesh(new ScriptableCurvedFrustum(length, nCircleDivision: NColumn, nLengthDivision: NRow + 1));
        BuildNeighbours(wrapColumns: IsWrapping);
    }

    private void BuildFromScriptableMesh(ScriptableCurvedFrustum tube)
    {
        NCell = NColumn * NRow;
        _firstSlot = PosToIndex(0, 0);
        _grid = new GridCell[_firstSlot + NCell + (CloseTop ? 1 : 0)];

        var vertices = tube.Build().Vertices;
        for (var y = 0; y < NRow; y++)
        {
            var along = y / (tube.NLengthDivision - 1f);
            var (axisPoint, tangent) = (tube.LengthCurve.GetPoint(along), tube.LengthCurve.GetTangent(along));
            for (var x = 0; x < NColumn; x++)
            {
                Vector3[] corners = [At(x, y), At(x + 1, y), At(x + 1, y + 1), At(x, y + 1)];
                var centre = Vector3Tools.GetCentroid(corners);
                var (width, depth) = (Vector3.Distance(corners[0], corners[1]), Vector3.Distance(corners[0], corners[3]));
                _grid[PosToIndex(x, y)] = new GridCell(
                    x, y, centre, Rotations.Look(tangent, centre - axisPoint), new Vector3(width, (width + depth) / 2, depth));
            }
        }

        tube.Dispose();

        Vector3 At(int column, int ring) => vertices[column % tube.NCircleDivision + ring * tube.NCircleDivision];
    }
}
