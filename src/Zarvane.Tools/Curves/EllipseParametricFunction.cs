namespace Zarvane.Tools.Curves;

/// <summary>One turn of an ellipse in the XY plane; width and height are its half-axes.</summary>
public sealed class EllipseParametricFunction() : IParametricFunction
{
    /// <summary>Degrees.</summary>
    public float startAngle;
    public float width = 1;
    public float height = 1;

    public EllipseParametricFunction(float startAngle, float width, float height) : this() =>
        (this.startAngle, this.width, this.height) = (startAngle, width, height);

    public Vector3 GetValue(params ReadOnlySpan<float> t)
    {
        var (sin, cos) = MathF.SinCos(t[0] * MathF.Tau + startAngle * Scalar.DegToRad);
        return new Vector3(width * cos, height * sin, 0);
    }
}
