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
        var tube = new ScriptableCurvedFrustum(axis, nCircleDivision: _nCircleDivision, nLengthDivision: _nLengthDivision)
            .SetScaleCurve(new LinearParametricFunction(_startScale, _endScale))
            .SetNDivisionToSkip(_nDivisionToSkip)
            .SetMatrix(_transformMatrix);

        // The start hemisphere faces backward, which mirrors it: half a turn lines it up with even and odd rings alike.
        Adopt(new MeshDefinitionBuilder()
            .AddScriptableMesh(tube)
            .AddScriptableMesh(Hemisphere(Sweep.StartCap(axis, 180, CapScale(_startScale))))
            .AddScriptableMesh(Hemisphere(Sweep.EndCap(axis, 180 + Sweep.OddRingOffset(_nCircleDivision), CapScale(_endScale))))
            .Build());
    }

    /// <summary>The tube runs along z, and a hemisphere along y.</summary>
    private static Vector3 CapScale(Vector3 scale) => new(scale.X, scale.Z, scale.Y);

    private ScriptableSphere Hemisphere(Matrix4x4 placement) =>
        new ScriptableSphere(_nCircleDivision, 2 * _nExtremityDivision + 1, _nDivisionToSkip, _nExtremityDivision)
            .SetMatrix(_transformMatrix.After(placement));
}
