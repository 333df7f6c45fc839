namespace Zarvane.Tools.Curves;

/// <summary>A worm that sets off along +z and steers toward a goal, turning only so much at each step.</summary>
public sealed class WormFollowCurve() : AWormCurve
{
    /// <summary>The distance from the goal that counts as arrived.</summary>
    public float threshold = 3;

    /// <summary>The length of a step.</summary>
    public float translationGain = 1;

    /// <summary>The sharpest turn of one step, in degrees.</summary>
    public float rotationGain = 1;

    private Quaternion _direction;

    public WormFollowCurve(Vector3 startPosition, Vector3 endPosition) : this() =>
        (StartPosition, EndPosition) = (startPosition, endPosition);

    public Vector3 EndPosition { get; set; } = new(1, 0, 2);

    public WormFollowCurve SetEndPosition(Vector3 position)
    {
        (EndPosition, isDirty) = (position, true);
        return this;
    }

    /// <summary>A worm has no control point: this only makes it grow again.</summary>
    public WormFollowCurve SetControlPoint(Vector3 position)
    {
        isDirty = true;
        return this;
    }

    public override WormFollowCurve Clone()
    {
        var clone = new WormFollowCurve(StartPosition, EndPosition)
        {
            IsClosed = IsClosed,
            NMaxIteration = NMaxIteration,
            threshold = threshold,
            translationGain = translationGain,
            rotationGain = rotationGain,
        };
        CopyTo(clone);
        return clone;
    }

    protected override void GenerateSpline()
    {
        _direction = Quaternion.Identity;
        base.GenerateSpline();
    }

    protected override bool TryProcess(Vector3 lastPosition, out Vector3 nextPosition)
    {
        nextPosition = lastPosition;
        var toGoal = EndPosition - lastPosition;
        if (toGoal.LengthSquared() < threshold * threshold)
            return false;

        var target = Rotations.Look(toGoal);
        var angle = Rotations.Angle(_direction, target);
        _direction = angle <= rotationGain ? target : Quaternion.Slerp(_direction, target, rotationGain / angle);
        nextPosition += _direction * Vector3.Forward * translationGain;
        return true;
    }
}
