/*
 * Traces the straight line from Start to End. Positions clamp u and so stay on the segment, while
 * the tangent is the whole unnormalised span at any u, and zero when both ends coincide.
 */
namespace Zarvane.Tools.Curves;

public sealed class SegmentCurve() : ParametricCurve<SegmentCurve>
{
    public SegmentCurve(Vector3 start, Vector3 end) : this() => (Start, End) = (start, end);

    public Vector3 Start { get; set; } = new(0, 0, -2);

    public Vector3 End { get; set; } = new(0, 0, 2);

    public override SegmentCurve Clone()
    {
        var clone = new SegmentCurve(Start, End);
        CopyTo(clone);
        return clone;
    }

    protected override Vector3 GetPointInternal(float u) => Start + (End - Start) * Scalar.Clamp01(u);

    protected override Vector3 GetTangentInternal(float u) => End - Start;

    protected internal override Vector3 GetCurvatureInternal(float u) => Vector3.Zero;
}
