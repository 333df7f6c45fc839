using Zarvane.Tools.Curves;

namespace Zarvane.Meshes.Solids;

/// <summary>A tube between two points with a hemisphere on each. The scales are the diameters at the two ends.</summary>
public sealed class ScriptableCapsule : ScriptableMesh<ScriptableCapsule>
{
    private int _nCircleDivision;
    private int _nDivisionToSkip;
    private int _nLengthDivision;
    private int _nExtremityDivision;
    private Vector3 _startScale;
    private Vector3 _startPosition;
    private Vector3 _endScale;
    private Vector3 _endPosition;

    public ScriptableCapsule()
        : this(-Vector3.UnitZ, Vector3.UnitZ, Vector3.One, Vector3.One)
    {
    }

    public ScriptableCapsule(
        Vector3 startPosition, Vector3 endPosition, Vector3 startScale, Vector3 endScale, int nCircleDivision = 12,
        int nLengthDivision = 4, int nExtremityDivision = 4, int nDivisionToSkip = 0) =>
        SetStart(startPosition, startScale)
            .SetEnd(endPosition, endScale)
            .SetNCircleDivision(nCircleDivision)
            .SetNLengthDivision(nLengthDivision)
            .SetNExtremityDivision(nExtremityDivision)
            .SetNDivisionToSkip(nDivisionToSkip);

    public ScriptableCapsule SetStart(Vector3 position, Vector3 scale)
    {
        (_startPosition, _startScale) = (position, scale);
        return this;
    }

    public ScriptableCapsule SetEnd(Vector3 position, Vector3 scale)
    {
        (_endPosition, _endScale) = (position, scale);
        return this;
    }

    public ScriptableCapsule SetNCircleDivision(int nCircleDivision)
    {
        ThrowParameterShouldBeAbove(nameof(nCircleDivision), nCircleDivision, 3);
        _nCircleDivision = nCircleDivision;
        return this;
    }

    public ScriptableCapsule SetNLengthDivision(int nLengthDivision)
    {
        ThrowParameterShouldBeAbove(nameof(nLengthDivision), nLengthDivision, 2);
        _nLengthDivision = nLengthDivision;
        return this;
    }

    public ScriptableCapsule SetNExtremityDivision(int nExtremityDivision)
    {
        ThrowParameterShouldBeAbove(nameof(nExtremityDivision), nExtremityDivision, 2);
        _nExtremityDivision = nExtremityDivision;
        return this;
    }

    public ScriptableCapsule SetNDivisionToSkip(int nDivisionToSkip)
    {
        ThrowParameterShouldBeAbove(nameof(nDivisionToSkip), nDivisionToSkip, 0);
        _nDivisionToSkip = nDivisionToSkip;
        return this;
    }

    public override void Construct()
    {
        var axis = new SegmentCurve(_startPosition, _endPosition);
        var tube = new ScriptableCurvedFrustum(axis, new EllipseParametricFunction(0, 0.5f, 0.5f), nCircleDivision: _nCircleDivision, nLengthDivision: _nLengthDivision)
            .SetScaleCurve(new LinearParametricFunction(_startScale, _endScale))
            .SetNDivisionToSkip(_nDivisionToSkip)
            .SetMatrix(_transformMatrix);

        // A unit sphere is half as wide as its profile, and the tube's ring is the half of this one. Column j of a dome meets
        // division j of the start ring and division m - 1 - j of the end ring, so that the column that closes a dome across
        // skipped divisions meets the tube's quad across them.
        var ring = new EllipseParametricFunction(0, 1, 1);
        var ringSize = _nCircleDivision - _nDivisionToSkip;
        Adopt(new MeshDefinitionBuilder()
            .AddScriptableMesh(tube)
            .AddScriptableMesh(Hemisphere(Sweep.StartCap(axis, _startScale), Sweep.StartDome(ring, _nCircleDivision, 0)))
            .AddScriptableMesh(Hemisphere(Sweep.EndCap(axis, _endScale), Sweep.EndDome(ring, _nCircleDivision, ringSize - 1)))
            .Build());
    }

    private ScriptableSphere Hemisphere(Matrix4x4 placement, IParametricFunction profile) =>
        new ScriptableSphere(_nCircleDivision, 2 * _nExtremityDivision + 1, _nDivisionToSkip, _nExtremityDivision, profile)
            .SetMatrix(_transformMatrix.After(placement));
}
