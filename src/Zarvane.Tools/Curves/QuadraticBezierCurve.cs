/*
 * Evaluates a curve that leaves StartPosition toward ControlPoint and arrives at EndPosition from
 * it, generally without touching ControlPoint. The fluent setters raise isDirty, while assigning a
 * property directly does not.
 */
namespace Zarvane.Tools.Curves;

public sealed class QuadraticBezierCurve() : AParametricCurve
{
    public QuadraticBezierCurve(Vector3 startPosition, Vector3 controlPoint, Vector3 endPosition) : this() =>
        (StartPosition, ControlPoint, EndPosition) = (startPosition, controlPoint, endPosition);

    public Vector3 StartPosition { get; set; } = new(-1, 0, -2);

    public Vector3 EndPosition { get; set; } = new(1, 0, 2);

    public Vector3 ControlPoint { get; set; } = new(0, 0, -0.5f);

    public QuadraticBezierCurve SetStartPosition(Vector3 position)
    {
        (StartPosition, isDirty) = (position, true);
        return this;
    }

    public QuadraticBezierCurve SetControlPoint(Vector3 position)
    {
        (ControlPoint, isDirty) = (position, true);
        return this;
    }

    public QuadraticBezierCurve SetEndPosition(Vector3 position)
    {
        (EndPosition, isDirty) = (position, true);
        return this;
    }

    /// <summary>Copies the shape only: not the ratios, the placement or the normal profile.</summary>
    public override QuadraticBezierCurve Clone() => new(StartPosition, ControlPoint, EndPosition);

    /// <summary>
    /// Does not clamp u, so a value outside [0, 1] extrapolates. With the default points, u = 0.5
    /// gives (0, 0, -0.25).
    /// </summary>
    protected override Vector3 GetPointInternal(float u) =>
        (1 - u) * (1 - u) * StartPosition + 2 * (1 - u) * u * ControlPoint + u * u * EndPosition;

    protected override Vector3 GetTangentInternal(float u) =>
        CubicBezierCurve.GetFirstDerivative(StartPosition, ControlPoint, EndPosition, u);

    /// <summary>
    /// The second derivative of a quadratic is constant, so u plays no part; the default points
    /// give (0, 0, 2).
    /// </summary>
    protected internal override Vector3 GetCurvatureInternal(float u) => 2 * (StartPosition - 2 * ControlPoint + EndPosition);
}
