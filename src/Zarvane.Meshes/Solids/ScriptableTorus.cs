/*
 * Sweeps a closed cross-section around the y axis. Construct samples the profile, moves the point
 * out along x by the major radius and turns it about y, storing one circle of vertices after
 * another. The triangles then follow the vertices as one continuous strip, wrapping at the end of
 * the array to close the ring.
 */
using Zarvane.Tools.Curves;

namespace Zarvane.Meshes.Solids;

/// <summary>A ring around the y axis.</summary>
public sealed class ScriptableTorus : ScriptableMesh<ScriptableTorus>
{
    private float _majorRadius;
    private float _minorRadius;
    private int _nMinorDivision;
    private int _nMajorDivision;
    private IParametricFunction? _profile;

    public ScriptableTorus(
        float majorRadius, float minorRadius, int nMajorDivision, int nMinorDivision, IParametricFunction? profile = null) =>
        SetMajorRadius(majorRadius)
            .SetMinorRadius(minorRadius)
            .SetNMajorDivision(nMajorDivision)
            .SetNMinorDivision(nMinorDivision)
            .SetProfile(profile);

    public ScriptableTorus SetMajorRadius(float majorRadius)
    {
        ThrowParameterShouldBeAbove(nameof(majorRadius), majorRadius, 0);
        _majorRadius = majorRadius;
        return this;
    }

    public ScriptableTorus SetMinorRadius(float minorRadius)
    {
        ThrowParameterShouldBeAbove(nameof(minorRadius), minorRadius, 0);
        _minorRadius = minorRadius;
        return this;
    }

    public ScriptableTorus SetNMajorDivision(int nMajorDivision)
    {
        ThrowParameterShouldBeAbove(nameof(nMajorDivision), nMajorDivision, 3);
        _nMajorDivision = nMajorDivision;
        return this;
    }

    public ScriptableTorus SetNMinorDivision(int nMinorDivision)
    {
        ThrowParameterShouldBeAbove(nameof(nMinorDivision), nMinorDivision, 3);
        _nMinorDivision = nMinorDivision;
        return this;
    }

    /// <summary>The cross-section in the XY plane. None is a circle of the minor radius, which is kept once built.</summary>
    public ScriptableTorus SetProfile(IParametricFunction? profile)
    {
        _profile = profile;
        return this;
    }

    public override void Construct()
    {
        // The minor radius is read only here, so a supplied profile sets the tube's thickness by
        // itself.
        _profile ??= new EllipseParametricFunction(0, _minorRadius, _minorRadius);
        var nVertex = _nMajorDivision * _nMinorDivision;
        _vertices = new Vector3[nVertex];
        for (var major = 0; major < _nMajorDivision; major++)
        {
            // The angle is in degrees and stops one step short of 360, as the last circle is
            // joined to the first by index.
            var turn = Rotations.AngleAxis(360f * major / _nMajorDivision, Vector3.UnitY);
            for (var minor = 0; minor < _nMinorDivision; minor++)
            {
                // The shift must come before the turn, or the circles would not spread around the
                // axis. Radii of 2 and 0.5 put the default tube between 1.5 and 2.5 from the axis.
                var point = _majorRadius * Vector3.UnitX + _profile.GetValue((float)minor / _nMinorDivision);
                _vertices[major * _nMinorDivision + minor] = ApplyTransform(turn * point);
            }
        }

        // One strip winds around the whole tube, so the last quad of each circle leans into the next circle.
        _triangles = new int[6 * nVertex];
        var triangles = new TriangleWriter(_triangles);
        for (var i = 0; i < nVertex; i++)
        {
            // With 4 major and 3 minor divisions there are 12 vertices. Vertex 2 gives (5, 3, 2)
            // and (6, 3, 5), crossing into the next circle, and vertex 11 gives (2, 0, 11) and (3,
            // 0, 2), closing the ring through the remainders.
            var (next, across) = ((i + 1) % nVertex, (i + _nMinorDivision) % nVertex);
            triangles.Add(across, next, i);
            triangles.Add((across + 1) % nVertex, next, across);
        }
    }
}
