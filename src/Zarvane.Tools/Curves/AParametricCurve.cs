namespace Zarvane.Tools.Curves;

/// <summary>A path through space, sampled by t in [0, 1]. Queries answer in world space unless they say local.</summary>
public abstract class AParametricCurve : Placeable
{
    private const int LengthSamples = 50;

    /// <summary>The up direction along the curve; straight up when absent.</summary>
    public IParametricFunction? NormalProfile;

    /// <summary>The stretch of the shape that t runs over.</summary>
    public float startRatio;
    public float endRatio = 1;

    private float _length;

    public float StartRatio => startRatio;

    public float EndRatio => endRatio;

    /// <summary>As measured at the last rebuild of the shape: <see cref="SetMatrix"/> alone does not change it.</summary>
    public virtual float Length
    {
        get
        {
            if (isDirty)
                Rebuild();
            return _length;
        }
    }

    public AParametricCurve SetNormalProfile(IParametricFunction? profile)
    {
        NormalProfile = profile;
        return this;
    }

    public AParametricCurve SetStartRatio(float ratio)
    {
        (startRatio, isDirty) = (ratio, true);
        return this;
    }

    public AParametricCurve SetEndRatio(float ratio)
    {
        (endRatio, isDirty) = (ratio, true);
        return this;
    }

    public AParametricCurve SetMatrix(Matrix4x4 matrix)
    {
        TransformMatrix = matrix;
        return this;
    }

    public virtual float GetClampedT(float t) => startRatio + Scalar.Clamp01(t) * (endRatio - startRatio);

    public virtual Vector3 GetPoint(float t) => Vector3.Transform(GetLocalPoint(GetClampedT(t)), TransformMatrix);

    /// <summary>Not normalised.</summary>
    public virtual Vector3 GetTangent(float t) => Vector3.TransformNormal(GetLocalTangent(GetClampedT(t)), TransformMatrix);

    public virtual Vector3 GetNormal(float t)
    {
        Rebuild();
        var u = GetClampedT(t);
        return Vector3.TransformNormal(NormalProfile?.GetValue(u) ?? DefaultNormalInternal(u), TransformMatrix);
    }

    public virtual Quaternion GetRotation(float t) => Rotations.Look(GetTangent(t), GetNormal(t));

    /// <summary>The orientation of something that travels the curve backwards.</summary>
    public virtual Quaternion GetInverseRotation(float t) => Rotations.Look(-GetTangent(t), GetNormal(t));

    /// <summary>The point before the ratios and the matrix are applied.</summary>
    public Vector3 GetLocalPoint(float t)
    {
        Rebuild();
        return GetPointInternal(t);
    }

    /// <summary>The tangent before the ratios and the matrix are applied.</summary>
    public Vector3 GetLocalTangent(float t)
    {
        Rebuild();
        return GetTangentInternal(t);
    }

    /// <summary>Resamples the curve into a world-space polyline whose points are equally far apart.</summary>
    /// <param name="precision">The number of points, both ends included.</param>
    /// <param name="threshold">The tolerance on the squared distance between neighbouring points.</param>
    public LinearPathCurve Bake(int precision, float threshold) => CurveBaker.Bake(this, precision, threshold);

    public abstract AParametricCurve Clone();

    /// <summary>Hands over the normal profile, the ratios and the matrix, but not the shape.</summary>
    public virtual void CopyTo(AParametricCurve other)
    {
        if (isMatrixDirty)
            Rebuild();
        other.SetNormalProfile(NormalProfile).SetStartRatio(startRatio).SetEndRatio(endRatio).SetMatrix(TransformMatrix);
    }

    protected abstract Vector3 GetPointInternal(float u);

    protected abstract Vector3 GetTangentInternal(float u);

    /// <summary>The second derivative, in local space.</summary>
    protected internal abstract Vector3 GetCurvatureInternal(float u);

    protected virtual Vector3 DefaultNormalInternal(float u) => Vector3.Up;

    protected override void RebuildInternal()
    {
    }

    private protected override void OnRebuilt()
    {
        _length = 0;
        var previous = GetPoint(0);
        for (var i = 1; i < LengthSamples; i++)
        {
            var point = GetPoint(i / (LengthSamples - 1f));
            _length += Vector3.Distance(previous, point);
            previous = point;
        }
    }
}
