/*
 * Lays a grid of vertices out row by row and fills the mesh's position, UV and index arrays.
 * Construct asks the profile for a point, moves it by its row's GetRowPlacement and then applies
 * the solid's own matrix, so a derived solid can bend the grid by overriding that one hook. The
 * chunk methods find a quad by its place in the index array, so the row-by-row order of the
 * triangles must hold.
 */
using Zarvane.Tools.Curves;

namespace Zarvane.Meshes.Solids;

/// <summary>A grid with UVs. By default the unit square facing up, with its columns along x and its rows along z.</summary>
public partial class ScriptablePlane : ScriptableMesh<ScriptablePlane>
{
    protected int _nRow;
    protected int _nColumn;
    private IParametricFunction? _profile;

    public ScriptablePlane(int nRow, int nColumn) => SetNRow(nRow).SetNColumn(nColumn);

    public ScriptablePlane SetNRow(int nRow)
    {
        // Construct divides by _nRow - 1, so a single row would give 0 / 0 as its ratio.
        ThrowParameterShouldBeAbove(nameof(nRow), nRow, 2);
        _nRow = nRow;
        return this;
    }

    public ScriptablePlane SetNColumn(int nColumn)
    {
        ThrowParameterShouldBeAbove(nameof(nColumn), nColumn, 2);
        _nColumn = nColumn;
        return this;
    }

    /// <summary>The position at (column ratio, row ratio).</summary>
    public ScriptablePlane SetProfile(IParametricFunction? profile)
    {
        _profile = profile;
        return this;
    }

    public override void Construct()
    {
        _profile ??= new GridParametricFunction(1, 1);
        _vertices = new Vector3[_nRow * _nColumn];
        _uv = new Vector2[_vertices.Length];
        for (var row = 0; row < _nRow; row++)
        {
            var along = row / (_nRow - 1f);
            var placement = GetRowPlacement(along);
            for (var column = 0; column < _nColumn; column++)
            {
                var across = column / (_nColumn - 1f);
                var point = placement.TransformPoint(_profile.GetValue(across, along));
                _vertices[row * _nColumn + column] = ApplyTransform(point);
                _uv[row * _nColumn + column] = new Vector2(across, along);
            }
        }

        _triangles = new int[6 * (_nColumn - 1) * (_nRow - 1)];
        var triangles = new TriangleWriter(_triangles);
        for (var row = 0; row < _nRow - 1; row++)
        {
            for (var column = 0; column < _nColumn - 1; column++)
            {
                // With 5 columns, row 1 and column 2 give corner 7 and the triangles (12, 8, 7)
                // and (8, 12, 13), which by default are both wound to face up.
                var corner = row * _nColumn + column;
                triangles.Add(corner + _nColumn, corner + 1, corner);
                triangles.Add(corner + 1, corner + _nColumn, corner + _nColumn + 1);
            }
        }
    }

    /// <summary>Where the profile's points of one row go, before the solid's own matrix.</summary>
    protected virtual Matrix4x4 GetRowPlacement(float rowRatio) => Matrix4x4.Identity;
}
