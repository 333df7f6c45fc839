/*
 * Builds a hollow tube by sweeping an inner and an outer cross-section along a curve. The setters
 * store settings; Construct fills in defaults for missing functions, samples both walls ring by
 * ring into _vertices, then calls ConstructTriangles, which joins them by index. Inner and Outer
 * define where a vertex lies in the array, so placing and joining agree only as long as both go
 * through them and the division counts do not change in between.
 */
using Zarvane.Tools.Curves;

namespace Zarvane.Meshes.Solids;

/// <summary>A hollow tube swept along a curve, with flat rings for ends.</summary>
public sealed class ScriptableCurvedPipe : ScriptableMesh<ScriptableCurvedPipe>
{
    /// <summary>
    /// In degrees. DefaultProfile applies it; a custom profile does not receive it.
    /// </summary>
    private float _startAngle;
    private int _nCircleDivision;
    private int _nLengthDivision;
    private float _minorRadius;
    private float _majorRadius;
    private AParametricCurve? _lengthCurve;
    private IParametricFunction? _profile;
    private IParametricFunction? _scaleCurve;

    /// <summary>
    /// The curve and the two functions may be null: Construct then supplies defaults. The counts
    /// and radii go through the checking setters.
    /// </summary>
    public ScriptableCurvedPipe(
        AParametricCurve? curve, IParametricFunction? profileCurve, IParametricFunction? scaleCurve, float minorRadius,
        float majorRadius, float startAngle, int nCircleDivision, int nLengthDivision) =>
        SetStartAngle(startAngle)
            .SetNCircleDivision(nCircleDivision)
            .SetNLengthDivision(nLengthDivision)
            .SetMinorRadius(minorRadius)
            .SetMajorRadius(majorRadius)
            .SetProfile(profileCurve)
            .SetScaleCurve(scaleCurve)
            .SetLengthCurve(curve);

    public ScriptableCurvedPipe SetNCircleDivision(int nCircleDivision)
    {
        ThrowParameterShouldBeAbove(nameof(nCircleDivision), nCircleDivision, 3);
        _nCircleDivision = nCircleDivision;
        return this;
    }

    public ScriptableCurvedPipe SetNLengthDivision(int nLengthDivision)
    {
        // Construct divides by the count minus one, which would be zero for a single ring.
        ThrowParameterShouldBeAbove(nameof(nLengthDivision), nLengthDivision, 2);
        _nLengthDivision = nLengthDivision;
        return this;
    }

    public ScriptableCurvedPipe SetMinorRadius(float minorRadius)
    {
        ThrowParameterShouldBeAbove(nameof(minorRadius), minorRadius, 0);
        _minorRadius = minorRadius;
        return this;
    }

    public ScriptableCurvedPipe SetMajorRadius(float majorRadius)
    {
        ThrowParameterShouldBeAbove(nameof(majorRadius), majorRadius, 0);
        _majorRadius = majorRadius;
        return this;
    }

    public ScriptableCurvedPipe SetStartAngle(float startAngle)
    {
        _startAngle = startAngle;
        return this;
    }

    /// <summary>The cross-section at (circle ratio, length ratio, minor radius, distance from the inner wall).</summary>
    public ScriptableCurvedPipe SetProfile(IParametricFunction? profile)
    {
        _profile = profile;
        return this;
    }

    public ScriptableCurvedPipe SetScaleCurve(IParametricFunction? scaleCurve)
    {
        _scaleCurve = scaleCurve;
        return this;
    }

    public ScriptableCurvedPipe SetLengthCurve(AParametricCurve? lengthCurve)
    {
        _lengthCurve = lengthCurve;
        return this;
    }

    /// <summary>
    /// The circle used when no profile is set. It reads four values in the order Construct passes
    /// them, so a shorter span throws. The radius is the sum of the last two: with radii 0.4 and
    /// 0.5, the inner wall gets 0.4 + 0 and the outer 0.4 + 0.1.
    /// </summary>
    public Vector3 DefaultProfile(ReadOnlySpan<float> ts)
    {
        var (sin, cos) = MathF.SinCos(MathF.Tau * ts[0] + float.DegreesToRadians(_startAngle));
        return new Vector3(cos, sin, 0) * (ts[2] + ts[3]);
    }

    public override void Construct()
    {
        _lengthCurve ??= Sweep.DefaultCurve();
        // The default stays in the field until SetProfile replaces it. Its delegate is bound to
        // this instance and reads _startAngle when called, so a later SetStartAngle still turns
        // the circle.
        _profile ??= new CustomParametricFunction(DefaultProfile);
        _scaleCurve ??= Sweep.DefaultScale();

        _vertices = new Vector3[2 * _nCircleDivision * _nLengthDivision];
        for (var ring = 0; ring < _nLengthDivision; ring++)
        {
            var along = ring / (_nLengthDivision - 1f);
            var section = Sweep.Section(_lengthCurve, along, _scaleCurve.GetValue(along));
            for (var i = 0; i < _nCircleDivision; i++)
            {
                var around = (float)i / _nCircleDivision;
                var inner = _profile.GetValue(around, along, _minorRadius, 0);
                var outer = _profile.GetValue(around, along, _minorRadius, _majorRadius - _minorRadius);
                // The section first places the profile point on the curve; the solid's own
                // transform then applies to the result.
                _vertices[Inner(ring, i)] = ApplyTransform(section.TransformPoint(inner));
                _vertices[Outer(ring, i)] = ApplyTransform(section.TransformPoint(outer));
            }
        }

        ConstructTriangles();
    }

    private void ConstructTriangles()
    {
        // Four triangles per division for each band between rings, plus four for the two ends.
        // With 12 divisions and 2 rings that is 96 triangles, or 288 indices, which is 6 * 48
        // vertices.
        _triangles = new int[6 * _vertices.Length];
        var triangles = new TriangleWriter(_triangles);
        var last = _nLengthDivision - 1;
        for (var ring = 0; ring < last; ring++)
        {
            for (var i = 0; i < _nCircleDivision; i++)
            {
                triangles.Add(Outer(ring, i), Outer(ring, i + 1), Outer(ring + 1, i));
                triangles.Add(Outer(ring + 1, i), Outer(ring, i + 1), Outer(ring + 1, i + 1));
                // The inner wall repeats the outer pair with the winding reversed, so that it
                // faces the bore.
                triangles.Add(Inner(ring + 1, i), Inner(ring, i + 1), Inner(ring, i));
                triangles.Add(Inner(ring + 1, i + 1), Inner(ring, i + 1), Inner(ring + 1, i));
            }
        }

        // The ends reuse the wall vertices. Both are split from outer i to inner i + 1, but wound
        // in opposite ways because they face away from each other.
        for (var i = 0; i < _nCircleDivision; i++)
        {
            triangles.Add(Inner(0, i), Inner(0, i + 1), Outer(0, i));
            triangles.Add(Outer(0, i), Inner(0, i + 1), Outer(0, i + 1));
            triangles.Add(Outer(last, i), Inner(last, i + 1), Inner(last, i));
            triangles.Add(Outer(last, i), Outer(last, i + 1), Inner(last, i + 1));
        }
    }

    /// <summary>
    /// Only the division wraps, so i + 1 closes a ring instead of running into the next one: with
    /// 12 divisions, (1, 12) gives 12, not 24.
    /// </summary>
    private int Inner(int ring, int division) => ring * _nCircleDivision + division % _nCircleDivision;

    /// <summary>
    /// The outer rings follow all the inner ones, hence the shift by _nLengthDivision: with 12
    /// divisions and 2 rings, (1, 3) gives 3 * 12 + 3 = 39.
    /// </summary>
    private int Outer(int ring, int division) => Inner(_nLengthDivision + ring, division);
}
