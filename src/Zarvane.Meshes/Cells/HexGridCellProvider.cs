using Zarvane.Meshes.Solids;

namespace Zarvane.Meshes.Cells;

/// <summary>Hexagons in its own XZ plane, row by row, the odd rows shifted along x. They have no neighbour lists.</summary>
public sealed class HexGridCellProvider(int nColumn = 4, int nRow = 4, float outerRadius = 0.5f)
    : PolygonCellProvider<HexGridCellProvider>
{
    private const float Sqrt3 = 1.7320508f;

    private static readonly Vector3Int[] _cubicDirections =
        [new(1, 0, -1), new(1, -1, 0), new(0, -1, 1), new(-1, 0, 1), new(-1, 1, 0), new(0, 1, -1)];

    /// <summary>The steps to the six neighbours of a hexagon, in cube coordinates.</summary>
    public static IReadOnlyList<Vector3Int> CubicDirections => _cubicDirections;

    public int NColumn => nColumn;

    public int NRow => nRow;

    /// <summary>From the centre to a corner.</summary>
    public float OuterRadius => outerRadius;

    /// <summary>From the centre to an edge.</summary>
    public float InnerRadius => outerRadius * Sqrt3 * 0.5f;

    // The shift halves and rounds down, for negative rows too.
    public static (int X, int Y) CubeToModel(Vector3Int cube) => (cube.X + (cube.Z >> 1), cube.Z);

    public static Vector3Int ModelToCube((int X, int Y) model)
    {
        var x = model.X - (model.Y >> 1);
        return new Vector3Int(x, -model.Y - x, model.Y);
    }

    public Vector3 ModelToWorld((int X, int Y) model) => ModelToWorld(model.X, model.Y);

    /// <summary>The centre of the hexagon at a column and row.</summary>
    public Vector3 ModelToWorld(int x, int y)
    {
        Rebuild();
        var column = x + 0.5f * (y % 2) - 0.5f * (nColumn - 1) - (nRow % 2 == 0 ? 0.25f : 0);
        var row = y - 0.5f * (nRow - 1);
        return TransformMatrix.TransformPoint(new Vector3(2 * InnerRadius * column, 0, 1.5f * outerRadius * row));
    }

    protected override void RebuildInternal()
    {
        // A default polygon has a radius of a quarter and lies in the XY plane.
        var size = 4 * outerRadius * TransformMatrix.LossyScale;
        var corners = new ScriptablePolygon(6, startAngle: 270)
            .SetRotation(TransformMatrix.Rotation * Rotations.AngleAxis(90, Vector3.Right))
            .SetScale(new Vector3(size.X, size.Z, 1))
            .Build()
            .Vertices[1..];

        SetCells(
            from y in Enumerable.Range(0, nRow)
            from x in Enumerable.Range(0, nColumn)
            let centre = ModelToWorld(x, y)
            select Array.ConvertAll(corners, corner => centre + corner));
    }
}
