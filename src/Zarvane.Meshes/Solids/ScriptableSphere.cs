/*
 * Builds a sphere column by column, each column running down from the north pole. Construct
 * multiplies a half-circle outline by the profile's scale for that column and row, and joins the
 * column to the next one as it goes. Vertices are stored by column and then row, the other way
 * round from ScriptablePlane. Ratios are taken from the full division counts, so skipping cuts the
 * sphere short without stretching what remains.
 */
using Zarvane.Tools.Curves;

namespace Zarvane.Meshes.Solids;

/// <summary>A sphere of diameter 1 in columns from pole to pole. Skips drop the last columns and the southern rows.</summary>
public sealed class ScriptableSphere : ScriptableMesh<ScriptableSphere>
{
    private int _nHorizontalDivision;
    private int _nVerticalDivision;
    private int _nHorizontalDivisionToSkip;
    private int _nVerticalDivisionToSkip;
    private IParametricFunction? _profile;

    public ScriptableSphere(
        int nHorizontalDivision, int nVerticalDivision, int nHorizontalDivisionToSkip = 0, int nVerticalDivisionToSkip = 0,
        IParametricFunction? profile = null) =>
        SetNHorizontalDivision(nHorizontalDivision)
            .SetNVerticalDivision(nVerticalDivision)
            .SetNHorizontalDivisionToSkip(nHorizontalDivisionToSkip)
            .SetNVerticalDivisionToSkip(nVerticalDivisionToSkip)
            .SetProfile(profile);

    public ScriptableSphere SetNHorizontalDivision(int nHorizontalDivision)
    {
        ThrowParameterShouldBeAbove(nameof(nHorizontalDivision), nHorizontalDivision, 3);
        _nHorizontalDivision = nHorizontalDivision;
        return this;
    }

    public ScriptableSphere SetNVerticalDivision(int nVerticalDivision)
    {
        ThrowParameterShouldBeAbove(nameof(nVerticalDivision), nVerticalDivision, 3);
        _nVerticalDivision = nVerticalDivision;
        return this;
    }

    public ScriptableSphere SetNHorizontalDivisionToSkip(int nHorizontalDivisionToSkip)
    {
        ThrowParameterShouldBeAbove(nameof(nHorizontalDivisionToSkip), nHorizontalDivisionToSkip, 0);
        _nHorizontalDivisionToSkip = nHorizontalDivisionToSkip;
        return this;
    }

    public ScriptableSphere SetNVerticalDivisionToSkip(int nVerticalDivisionToSkip)
    {
        ThrowParameterShouldBeAbove(nameof(nVerticalDivisionToSkip), nVerticalDivisionToSkip, 0);
        _nVerticalDivisionToSkip = nVerticalDivisionToSkip;
        return this;
    }

    /// <summary>The scale of each axis at (ratio around, ratio down from the north pole).</summary>
    public ScriptableSphere SetProfile(IParametricFunction? profile)
    {
        _profile = profile;
        return this;
    }

    /// <summary>
    /// Multiplied axis by axis with the outline in Construct, this gives a point on the sphere. A
    /// quarter of the way round it is about (0, 1, 1), which puts the equator's point at (0, 0,
    /// 0.5).
    /// </summary>
    public static Vector3 DefaultProfile(ReadOnlySpan<float> ts) =>
        new(MathF.Cos(MathF.Tau * ts[0]), 1, MathF.Sin(MathF.Tau * ts[0]));

    public override void Construct()
    {
        _profile ??= new CustomParametricFunction(DefaultProfile);
        var nColumn = _nHorizontalDivision - _nHorizontalDivisionToSkip;
        var nRow = _nVerticalDivision - _nVerticalDivisionToSkip;
        _vertices = new Vector3[nColumn * nRow];
        _triangles = new int[6 * nColumn * (nRow - 1)];
        var triangles = new TriangleWriter(_triangles);

        for (var column = 0; column < nColumn; column++)
        {
            // The last kept column joins the first. With nothing skipped this closes the sphere;
            // with columns skipped, flat quads span the gap.
            var (here, next) = (column * nRow, (column + 1) % nColumn * nRow);
            for (var row = 0; row < nRow; row++)
            {
                // With 5 vertical divisions and 2 skipped, the rows lie at 0, 0.25 and 0.5, which
                // is the northern hemisphere down to the equator.
                var down = row / (_nVerticalDivision - 1f);
                var (sin, cos) = float.SinCosPi(down);
                var profile = _profile.GetValue((float)column / _nHorizontalDivision, down);
                _vertices[here + row] = ApplyTransform(0.5f * new Vector3(sin, cos, sin) * profile);
                // A quad reaches up to the row above, which row 0 lacks. At a pole one triangle of
                // the quad has no area, since the columns meet there, but it is still written to
                // fill the array exactly.
                if (row > 0)
                {
                    triangles.Add(next + row - 1, here + row, here + row - 1);
                    triangles.Add(next + row, here + row, next + row - 1);
                }
            }
        }
    }
}
