using Zarvane.Tools.Curves;
using Zarvane.Tools.Helpers;

namespace Zarvane.Meshes.Solids;

/// <summary>How an end of a tube is closed.</summary>
public enum ExtremityType
{
    None,
    Flat,

    /// <summary>A dome as high as the z of the scale curve there (the scale along the curve), whatever the width of the profile.</summary>
    Round,
}

/// <summary>A tube: a profile swept along a curve. It has no UVs.</summary>
public sealed class ScriptableCurvedFrustum : ScriptableMesh<ScriptableCurvedFrustum>
{
    private float _width;
    private float _height;
    private float _startAngle;
    private int _nCircleDivision;
    private int _nLengthDivision;
    private int _nDivisionToSkip;
    private ExtremityType _bottomType;
    private ExtremityType _topType;
    private AParametricCurve? _lengthCurve;
    private IParametricFunction? _profile;
    private IParametricFunction? _scaleCurve;
    private bool _isClosed;

    /// <param name="curve">The path; none is one unit along z.</param>
    /// <param name="profile">The cross-section at (circle ratio, length ratio); none is an ellipse.</param>
    /// <param name="scaleCurve">The scale of the cross-section along the curve.</param>
    /// <param name="width">The x semi-axis of that ellipse.</param>
    /// <param name="height">Its y semi-axis.</param>
    /// <param name="startAngle">The angle of its first vertex, in degrees.</param>
    /// <param name="nCircleDivision">Vertices in a ring.</param>
    /// <param name="nLengthDivision">Rings.</param>
    /// <param name="bottomType">The end at the start of the curve.</param>
    /// <param name="topType">The other end.</param>
    /// <param name="isClosed">Whether the last vertex of each ring is joined to the first.</param>
    public ScriptableCurvedFrustum(
        AParametricCurve? curve = null, IParametricFunction? profile = null, IParametricFunction? scaleCurve = null,
        float width = 0.5f, float height = 0.5f, float startAngle = 0, int nCircleDivision = 12, int nLengthDivision = 2,
        ExtremityType bottomType = ExtremityType.None, ExtremityType topType = ExtremityType.None, bool isClosed = true)
    {
        SetNCircleDivision(nCircleDivision).SetNLengthDivision(nLengthDivision);
        (_lengthCurve, _profile, _scaleCurve) = (curve, profile, scaleCurve);
        (_width, _height, _startAngle) = (width, height, startAngle);
        (_bottomType, _topType, _isClosed) = (bottomType, topType, isClosed);
    }

    public int NCircleDivision => _nCircleDivision;
    public int NLengthDivision => _nLengthDivision;
    public AParametricCurve LengthCurve => _lengthCurve ??= Sweep.DefaultCurve();

    // The default ellipse is kept: after a build, width, height and start angle reshape it only after SetProfile(null).
    private IParametricFunction Profile => _profile ??= new EllipseParametricFunction(_startAngle, _width, _height);
    private IParametricFunction ScaleCurve => _scaleCurve ??= Sweep.DefaultScale();
    private int RingSize => _nCircleDivision - _nDivisionToSkip;

    public ScriptableCurvedFrustum SetNCircleDivision(int nCircleDivision)
    {
        ThrowParameterShouldBeAbove(nameof(nCircleDivision), nCircleDivision, 3);
        _nCircleDivision = nCircleDivision;
        return this;
    }

    public ScriptableCurvedFrustum SetNLengthDivision(int nLengthDivision)
    {
        ThrowParameterShouldBeAbove(nameof(nLengthDivision), nLengthDivision, 2);
        _nLengthDivision = nLengthDivision;
        return this;
    }

    public ScriptableCurvedFrustum SetNDivisionToSkip(int nDivisionToSkip)
    {
        ThrowParameterShouldBeAbove(nameof(nDivisionToSkip), nDivisionToSkip, 0);
        _nDivisionToSkip = nDivisionToSkip;
        return this;
    }

    public ScriptableCurvedFrustum SetWidth(float width)
    {
        _width = width;
        return this;
    }

    public ScriptableCurvedFrustum SetHeight(float height)
    {
        _height = height;
        return this;
    }

    public ScriptableCurvedFrustum SetStartAngle(float startAngle)
    {
        _startAngle = startAngle;
        return this;
    }

    public ScriptableCurvedFrustum SetBottomType(ExtremityType bottomType)
    {
        _bottomType = bottomType;
        return this;
    }

    public ScriptableCurvedFrustum SetTopType(ExtremityType topType)
    {
        _topType = topType;
        return this;
    }

    public ScriptableCurvedFrustum SetIsClosed(bool isClosed)
    {
        _isClosed = isClosed;
        return this;
    }

    public ScriptableCurvedFrustum SetLengthCurve(AParametricCurve? lengthCurve)
    {
        _lengthCurve = lengthCurve;
        return this;
    }

    public ScriptableCurvedFrustum SetProfile(IParametricFunction? profile)
    {
        _profile = profile;
        return this;
    }

    public ScriptableCurvedFrustum SetScaleCurve(IParametricFunction? scaleCurve)
    {
        _scaleCurve = scaleCurve;
        return this;
    }

    public override void Construct()
    {
        ConstructVertices();
        ConstructTriangles();
        if (_bottomType == ExtremityType.Round || _topType == ExtremityType.Round)
            AddHemispheres();
    }

    /// <summary>Tubes cannot branch: this always throws.</summary>
    public Vector3[] GetCylinderStartVerticesPosAndDirection(
        out Vector3 pos, out Vector3 direction, int radius, float lengthPercent, float circlePercent) =>
        throw new NotImplementedException();

    /// <summary>The tube's profile as a sphere takes it, for the round ends.</summary>
    public Vector3 ExtremityProfile(float t0, float t1) => Swap(Profile.GetValue(MathTools.Decimal(t0 + 0.5f), t1));

    public static Vector3 Swap(Vector3 vector) => new(-vector.X, 1, -vector.Y);

    private static int NCentre(ExtremityType end) => end == ExtremityType.Flat ? 1 : 0;

    private int RingStart(int ring) => NCentre(_bottomType) + ring * RingSize;

    private void ConstructVertices()
    {
        _vertices = new Vector3[RingStart(_nLengthDivision) + NCentre(_topType)];
        for (var ring = 0; ring < _nLengthDivision; ring++)
        {
            var along = ring / (_nLengthDivision - 1f);
            var section = Sweep.Section(LengthCurve, along, ScaleCurve.GetValue(LengthCurve.GetClampedT(along)));
            for (var i = 0; i < RingSize; i++)
            {
                var point = Profile.GetValue((float)i / _nCircleDivision, along);
                _vertices[RingStart(ring) + i] = ApplyTransform(section.TransformPoint(point));
            }
        }

        if (_bottomType == ExtremityType.Flat)
            _vertices[0] = ApplyTransform(LengthCurve.GetPoint(0));

        if (_topType == ExtremityType.Flat)
            _vertices[^1] = ApplyTransform(LengthCurve.GetPoint(1));
    }

    private void ConstructTriangles()
    {
        var size = RingSize;
        var nQuad = _isClosed ? size : size - 1;
        _triangles = new int[6 * (_nLengthDivision - 1) * nQuad + 3 * size * (NCentre(_bottomType) + NCentre(_topType))];
        var triangles = new TriangleWriter(_triangles);

        for (var band = 0; band < _nLengthDivision - 1; band++)
        {
            var (near, far) = (RingStart(band), RingStart(band + 1));
            for (var i = 0; i < nQuad; i++)
            {
                var next = (i + 1) % size;
                triangles.Add(near + i, near + next, far + i);
                triangles.Add(far + i, near + next, far + next);
            }
        }

        var (first, last) = (RingStart(0), RingStart(_nLengthDivision - 1));
        if (_bottomType == ExtremityType.Flat)
        {
            for (var i = 0; i < size; i++)
                triangles.Add(first + (i + 1) % size, first + i, 0);
        }

        if (_topType == ExtremityType.Flat)
        {
            for (var i = 0; i < size; i++)
                triangles.Add(_vertices.Length - 1, last + i, last + (i + 1) % size);
        }
    }

    private void AddHemispheres()
    {
        var n = _nCircleDivision;
        var builder = new MeshDefinitionBuilder().AddMeshDefinition(CreateMeshDefinition());
        if (_bottomType == ExtremityType.Round)
        {
            var firstDivision = (n + 1) / 2;
            var placement = Sweep.StartCap(LengthCurve, 2 * ScaleCurve.GetValue(0));
            var profile = Sweep.StartDome(Profile, n, firstDivision);
            builder.AddMeshDefinition(Hemisphere(placement, profile, RingStart(0), column => firstDivision + column));
        }

        if (_topType == ExtremityType.Round)
        {
            var placement = Sweep.EndCap(LengthCurve, 2 * ScaleCurve.GetValue(1));
            var profile = Sweep.EndDome(Profile, n, n);
            builder.AddMeshDefinition(Hemisphere(placement, profile, RingStart(_nLengthDivision - 1), column => n - column));
        }

        Adopt(builder.Build());
    }

    private MeshDefinition Hemisphere(Matrix4x4 placement, IParametricFunction profile, int ringStart, Func<int, int> divisionOfColumn)
    {
        var equator = _nCircleDivision / 2;
        var hemisphere = new ScriptableSphere(_nCircleDivision, 2 * equator + 1, 0, equator, profile)
            .SetMatrix(_transformMatrix.After(placement))
            .Build();

        // The profile already puts the equator on the end ring; it takes the ring's own vertices so that no rounding shows
        // between them. Over skipped divisions it stays on the profile.
        for (var column = 0; column < _nCircleDivision; column++)
        {
            var division = divisionOfColumn(column) % _nCircleDivision;
            if (division < RingSize)
                hemisphere.Vertices[column * (equator + 1) + equator] = _vertices[ringStart + division];
        }

        return hemisphere;
    }
}
