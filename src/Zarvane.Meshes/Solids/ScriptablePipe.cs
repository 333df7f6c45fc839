/*
 * Builds an upright pipe from four rings, where one wall may have a whole multiple of the other's
 * sides. Construct first turns the density ratio into whole multipliers, because the ring sizes,
 * the array lengths and GetVertexIndex all derive from them. It then places the rings, joins the
 * caps and joins the two walls. Corners are named by ring and position and resolved by
 * GetVertexIndex, which wraps, so the loops may run past the end of a ring.
 */
using Zarvane.Tools.Helpers;
using static Zarvane.Meshes.Solids.CirclePosition;

namespace Zarvane.Meshes.Solids;

/// <summary>The four rings of a pipe, in the order of their vertices.</summary>
public enum CirclePosition
{
    InnerBottom,
    InnerTop,
    OuterBottom,
    OuterTop,
}

/// <summary>An upright hollow tube of height 1, whose inner and outer walls may have different numbers of sides.</summary>
public sealed class ScriptablePipe : ScriptableMesh<ScriptablePipe>
{
    private int _nCircleDivision = 12;
    private float _startAngle;
    private float _minorRadius = 0.4f;
    private float _majorRadius = 0.5f;
    private Vector3 _summitScale = Vector3.One;
    private float _innerToOuterDensity = 1;
    /// <summary>
    /// Vertices per division on the inner and the outer wall. Once computed, at least one of the
    /// two is 1, which AddCaps relies on.
    /// </summary>
    private int _innerCircleDivisionDensity;
    private int _outerCircleDivisionDensity;

    public ScriptablePipe()
    {
    }

    /// <summary>
    /// Leaves the density at 1 and the summit unscaled, so both walls get nCircleDivision sides.
    /// </summary>
    public ScriptablePipe(int nCircleDivision, float startAngle, float minorRadius, float majorRadius) =>
        (_nCircleDivision, _startAngle, _minorRadius, _majorRadius) = (nCircleDivision, startAngle, minorRadius, majorRadius);

    public ScriptablePipe(
        int nCircleDivision, float startAngle, float minorRadius, float majorRadius, Vector3 summitScale,
        float innerToOuterDensity) =>
        SetNCircleDivision(nCircleDivision)
            .SetMinorRadius(minorRadius)
            .SetMajorRadius(majorRadius)
            .SetInnerToOuterDensity(innerToOuterDensity)
            .SetStartAngle(startAngle)
            .SetSummitScale(summitScale);

    /// <summary>Vertices in an inner ring, as of the last <see cref="ComputeNCircleDivision"/>.</summary>
    public int NInnerCircleDivision => _innerCircleDivisionDensity * _nCircleDivision;

    private int NOuterCircleDivision => _outerCircleDivisionDensity * _nCircleDivision;

    public ScriptablePipe SetNCircleDivision(int nCircleDivision)
    {
        ThrowParameterShouldBeAbove(nameof(nCircleDivision), nCircleDivision, 3);
        _nCircleDivision = nCircleDivision;
        return this;
    }

    public ScriptablePipe SetMinorRadius(float minorRadius)
    {
        ThrowParameterShouldBeAbove(nameof(minorRadius), minorRadius, 0);
        _minorRadius = minorRadius;
        return this;
    }

    public ScriptablePipe SetMajorRadius(float majorRadius)
    {
        ThrowParameterShouldBeAbove(nameof(majorRadius), majorRadius, 0);
        _majorRadius = majorRadius;
        return this;
    }

    /// <summary>2 doubles the vertices of the inner rings, 0.5 those of the outer ones. It must be positive.</summary>
    public ScriptablePipe SetInnerToOuterDensity(float innerToOuterDensity)
    {
        ThrowParameterShouldBeAbove(nameof(innerToOuterDensity), innerToOuterDensity, 0);
        _innerToOuterDensity = innerToOuterDensity;
        return this;
    }

    public ScriptablePipe SetStartAngle(float startAngle)
    {
        _startAngle = startAngle;
        return this;
    }

    public ScriptablePipe SetSummitScale(Vector3 summitScale)
    {
        _summitScale = summitScale;
        return this;
    }

    /// <summary>
    /// The ratio is cut down to a whole multiplier for the denser wall, and the other wall gets 1:
    /// 2.7 gives (2, 1) and 0.4 gives (1, 2). A new ratio has no effect on the ring sizes until
    /// this runs again.
    /// </summary>
    public void ComputeNCircleDivision() => (_innerCircleDivisionDensity, _outerCircleDivisionDensity) =
        _innerToOuterDensity >= 1 ? ((int)_innerToOuterDensity, 1) : (1, (int)(1 / _innerToOuterDensity));

    /// <summary>Wraps around the ring, so -1 is its last vertex. Valid once the densities are computed.</summary>
    public int GetVertexIndex(int circle, CirclePosition position)
    {
        var (nInner, nOuter) = (NInnerCircleDivision, NOuterCircleDivision);
        // The rings lie one after another. With 12 divisions and a density of 2, the inner rings
        // start at 0 and 24, the outer ones at 48 and 60, so circle -1 of OuterTop is 71.
        var (start, size) = position switch
        {
            InnerBottom => (0, nInner),
            InnerTop => (nInner, nInner),
            OuterBottom => (2 * nInner, nOuter),
            OuterTop => (2 * nInner + nOuter, nOuter),
            _ => throw new ArgumentOutOfRangeException(nameof(position)),
        };
        return start + MathTools.PositiveModulo(circle, size);
    }

    /// <summary>
    /// The numbers 0 to 3 stand for the rings in the order of the enum; others make the called
    /// overload throw.
    /// </summary>
    public int GetVertexIndex(int circle, int position) => GetVertexIndex(circle, (CirclePosition)position);

    public override void Construct()
    {
        ComputeNCircleDivision();
        _vertices = new Vector3[2 * (NInnerCircleDivision + NOuterCircleDivision)];
        PlaceRings(InnerBottom, InnerTop, NInnerCircleDivision, _minorRadius);
        PlaceRings(OuterBottom, OuterTop, NOuterCircleDivision, _majorRadius);

        // The walls take two triangles per vertex of an inner and of an outer ring, and the caps
        // together take as many again. With 12 divisions and a density of 2, 72 vertices give 144
        // triangles, or 432 indices.
        _triangles = new int[6 * _vertices.Length];
        var triangles = new TriangleWriter(_triangles);
        AddCaps(ref triangles);
        for (var i = 0; i < NInnerCircleDivision; i++)
        {
            // The inner wall is wound the opposite way to the outer one below, so that it faces
            // the bore. The walls need separate loops because their side counts may differ.
            Add(ref triangles, (InnerBottom, i), (InnerTop, i + 1), (InnerTop, i));
            Add(ref triangles, (InnerBottom, i + 1), (InnerTop, i + 1), (InnerBottom, i));
        }

        for (var i = 0; i < NOuterCircleDivision; i++)
        {
            Add(ref triangles, (OuterBottom, i), (OuterTop, i), (OuterBottom, i + 1));
            Add(ref triangles, (OuterBottom, i + 1), (OuterTop, i), (OuterTop, i + 1));
        }
    }

    private void PlaceRings(CirclePosition bottom, CirclePosition top, int size, float radius)
    {
        for (var i = 0; i < size; i++)
        {
            // Both walls start at the same angle and divide the full circle, so vertex k of the
            // sparser ring faces vertex k * density of the denser one. AddCaps counts on this
            // alignment.
            var angle = float.DegreesToRadians(_startAngle) + MathF.Tau * i / size;
            _vertices[GetVertexIndex(i, bottom)] = ApplyTransform(Upright.Bottom(radius, angle));
            _vertices[GetVertexIndex(i, top)] = ApplyTransform(Upright.Top(radius, angle, _summitScale));
        }
    }

    /// <summary>Joins every edge of the denser ring to the nearest vertex of the sparser one, then the other way round.</summary>
    private void AddCaps(ref TriangleWriter triangles)
    {
        // When the two rings swap roles so do top and bottom, which keeps both caps facing outward.
        var (dense, denseTwin, sparse, sparseTwin) = _innerCircleDivisionDensity < _outerCircleDivisionDensity
            ? (OuterTop, OuterBottom, InnerTop, InnerBottom)
            : (InnerBottom, InnerTop, OuterBottom, OuterTop);
        var density = Math.Max(_innerCircleDivisionDensity, _outerCircleDivisionDensity);
        var half = density / 2;

        // Goes once around the denser ring, one triangle per edge on each cap. The start at half
        // only shifts where the round begins, as the indices wrap.
        for (var i = half; i < half + density * _nCircleDivision; i++)
        {
            // Rounds to the sparse vertex nearest the edge. With a density of 2, edges 1-2 and 2-3
            // both go to sparse vertex 1, which faces dense vertex 2.
            var apex = (i + half) / density;
            Add(ref triangles, (sparse, apex), (dense, i + 1), (dense, i));
            Add(ref triangles, (denseTwin, i), (denseTwin, i + 1), (sparseTwin, apex));
        }

        for (var i = 0; i < _nCircleDivision; i++)
        {
            // The dense vertex where the fans of sparse vertices i and i + 1 meet; another one
            // would leave a gap or an overlap. With a density of 3, the fan of vertex 0 ends at 2
            // and that of vertex 1 starts there, and 3 - 1 + 0 is 2.
            var apex = density - half + i * density;
            Add(ref triangles, (sparse, i), (sparse, i + 1), (dense, apex));
            Add(ref triangles, (denseTwin, apex), (sparseTwin, i + 1), (sparseTwin, i));
        }
    }

    /// <summary>
    /// Takes exactly three corners, in winding order. Wrapping happens in GetVertexIndex, so
    /// callers pass i + 1 as it is.
    /// </summary>
    private void Add(ref TriangleWriter triangles, params ReadOnlySpan<(CirclePosition Ring, int Circle)> corners) =>
        triangles.Add(
            GetVertexIndex(corners[0].Circle, corners[0].Ring),
            GetVertexIndex(corners[1].Circle, corners[1].Ring),
            GetVertexIndex(corners[2].Circle, corners[2].Ring));
}
