/*
 * Builds an upright solid from two centres and two rings, with an optional wedge left open.
 * Construct places the vertices, has Upright join the caps and sides, then adds the two flat walls
 * of the wedge itself. The helper receives only counts, so it depends on each centre being
 * followed by its ring.
 */
namespace Zarvane.Meshes.Solids;

/// <summary>An upright cylinder of diameter and height 1, or a cone when its summit is scaled. Skips cut a wedge out.</summary>
public sealed class ScriptableFrustum : ScriptableMesh<ScriptableFrustum>
{
    private int _nCircleDivision = 12;
    private float _startAngle;
    private Vector3 _summitScale = Vector3.One;
    private int _nDivisionToSkip;

    public ScriptableFrustum()
    {
    }

    /// <summary>
    /// The divisions are set before the skips, which are checked against them: in the other order,
    /// 24 divisions with 15 skips would be tested against the initial 12 and refused.
    /// </summary>
    public ScriptableFrustum(int nCircleDivision, float startAngle, int nDivisionToSkip, Vector3 summitScale) =>
        SetNCircleDivision(nCircleDivision)
            .SetNDivisionToSkip(nDivisionToSkip)
            .SetSummitScale(summitScale)
            .SetStartAngle(startAngle);

    public ScriptableFrustum SetNCircleDivision(int nCircleDivision)
    {
        if (nCircleDivision < 3)
            throw new ArgumentException("N Circle Division cannot be below 3");

        _nCircleDivision = nCircleDivision;
        return this;
    }

    public ScriptableFrustum SetNDivisionToSkip(int nDivisionToSkip)
    {
        // At least two ring vertices must remain, enough for one side: 12 divisions allow up to 10
        // skips.
        if (nDivisionToSkip + 1 >= _nCircleDivision)
        {
            throw new ArgumentException(
                $"N Circle Division [{_nCircleDivision}] cannot be below  N Division plus one [{nDivisionToSkip + 1}]");
        }

        _nDivisionToSkip = nDivisionToSkip;
        return this;
    }

    public ScriptableFrustum SetStartAngle(float startAngle)
    {
        _startAngle = startAngle;
        return this;
    }

    public ScriptableFrustum SetSummitScale(Vector3 summitScale)
    {
        _summitScale = summitScale;
        return this;
    }

    public override void Construct()
    {
        // Each half of the array is a centre followed by its ring, so vertex i of the bottom lies under top + i.
        var size = _nCircleDivision - _nDivisionToSkip;
        var top = size + 1;
        _vertices = new Vector3[2 * top];
        _vertices[0] = ApplyTransform(Upright.BottomCentre);
        _vertices[top] = ApplyTransform(Upright.TopCentre(_summitScale));
        for (var i = 1; i <= size; i++)
        {
            // A step is a fraction of the full circle, whatever is skipped, so the gap falls after
            // the last vertex. With 12 divisions and 3 skips, nine vertices span 240 degrees and
            // the wedge takes the other 120.
            var angle = float.DegreesToRadians(_startAngle) + MathF.Tau * (i - 1) / _nCircleDivision;
            _vertices[i] = ApplyTransform(Upright.Bottom(0.5f, angle));
            _vertices[top + i] = ApplyTransform(Upright.Top(0.5f, angle, _summitScale));
        }

        _triangles = new int[12 * size];
        var triangles = new TriangleWriter(_triangles);
        Upright.AddCapsAndSides(ref triangles, size, nSide: _nDivisionToSkip == 0 ? size : size - 1);
        // Both branches cover the same two walls with the same windings. Only the diagonal of the
        // wall at vertex 1 differs: from the top centre to vertex 1 here, from the bottom centre
        // to top + 1 below. With 12 divisions, 6 skips or more come here.
        if (_nDivisionToSkip >= _nCircleDivision / 2)
        {
            triangles.Add(top, 1, 0);
            triangles.Add(top + 1, 1, top);
            triangles.Add(top + size, top, 0);
            triangles.Add(0, size, top + size);
        }
        else if (_nDivisionToSkip > 0)
        {
            triangles.Add(top + size, top, 0);
            triangles.Add(0, size, top + size);
            triangles.Add(0, top + 1, 1);
            triangles.Add(top, top + 1, 0);
        }
    }
}
