/*
 * Builds a disc from one centre vertex and evenly spaced rings along its spokes. Construct samples
 * the profile once per spoke, scales that point for the rings, then joins neighbouring rings with
 * quads and closes the middle with a fan. Positions and triangles both take their indices from At,
 * so the layout can be changed there alone.
 */
using Zarvane.Tools.Curves;

namespace Zarvane.Meshes.Solids;

/// <summary>A disc of spokes and rings facing -z. Its rim lies at half the profile: a radius of 0.25 by default.</summary>
public sealed class ScriptablePolygon : ScriptableMesh<ScriptablePolygon>
{
    private int _nCircleDivision;
    private int _nAreaDivision;
    private float _startAngle;
    private IParametricFunction? _profile;

    public ScriptablePolygon(
        int nCircleDivision, int nAreaDivision = 1, float startAngle = 0, IParametricFunction? profile = null) =>
        SetNCircleDivision(nCircleDivision).SetNAreaDivision(nAreaDivision).SetStartAngle(startAngle).SetProfile(profile);

    public ScriptablePolygon SetNCircleDivision(int nCircleDivision)
    {
        ThrowParameterShouldBeAbove(nameof(nCircleDivision), nCircleDivision, 3);
        _nCircleDivision = nCircleDivision;
        return this;
    }

    public ScriptablePolygon SetNAreaDivision(int nAreaDivision)
    {
        ThrowParameterShouldBeAbove(nameof(nAreaDivision), nAreaDivision, 1);
        _nAreaDivision = nAreaDivision;
        return this;
    }

    public ScriptablePolygon SetStartAngle(float startAngle)
    {
        _startAngle = startAngle;
        return this;
    }

    public ScriptablePolygon SetProfile(IParametricFunction? profile)
    {
        _profile = profile;
        return this;
    }

    public override void Construct()
    {
        // The start angle enters only through this default; a supplied profile decides for itself
        // where spoke 0 points.
        _profile ??= new EllipseParametricFunction(_startAngle, 0.5f, 0.5f);
        _vertices = new Vector3[1 + _nCircleDivision * _nAreaDivision];
        _vertices[0] = ApplyTransform(Vector3.Zero);
        for (var spoke = 0; spoke < _nCircleDivision; spoke++)
        {
            // The ratio stops short of 1, because At wraps the closing spoke onto spoke 0. With
            // two rings the point is scaled by 0.25 and 0.5.
            var profile = _profile.GetValue((float)spoke / _nCircleDivision);
            for (var ring = 0; ring < _nAreaDivision; ring++)
                _vertices[At(spoke, ring)] = ApplyTransform((ring + 1) / (2f * _nAreaDivision) * profile);
        }

        // A spoke takes one triangle at the centre and two for each gap between rings: 6 spokes
        // and 2 rings make 18 triangles, or 54 indices.
        _triangles = new int[3 * _nCircleDivision * (2 * _nAreaDivision - 1)];
        var triangles = new TriangleWriter(_triangles);
        for (var ring = 0; ring < _nAreaDivision - 1; ring++)
        {
            for (var spoke = 0; spoke < _nCircleDivision; spoke++)
            {
                triangles.Add(At(spoke + 1, ring), At(spoke, ring + 1), At(spoke, ring));
                triangles.Add(At(spoke + 1, ring + 1), At(spoke, ring + 1), At(spoke + 1, ring));
            }
        }

        for (var spoke = 0; spoke < _nCircleDivision; spoke++)
            triangles.Add(At(spoke + 1, 0), At(spoke, 0), 0);
    }

    /// <summary>
    /// Index 0 is the centre, hence the 1. With 6 spokes and 2 rings, At(2, 1) is 6 and At(6, 0)
    /// wraps round to 1.
    /// </summary>
    private int At(int spoke, int ring) => 1 + spoke % _nCircleDivision * _nAreaDivision + ring;
}
