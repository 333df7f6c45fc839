namespace Zarvane.Tools.Curves;

/// <summary>A path grown one step at a time, until its rule stops it or the steps run out.</summary>
public abstract class AWormCurve : PointCurve<AWormCurve>
{
    public Vector3 StartPosition { get; set; } = new(-1, 0, -2);

    public int NMaxIteration { get; set; } = 100;

    public AWormCurve SetStartPosition(Vector3 position)
    {
        (StartPosition, isDirty) = (position, true);
        return this;
    }

    public AWormCurve SetNMaxIteration(int nMaxIteration)
    {
        (NMaxIteration, isDirty) = (nMaxIteration, true);
        return this;
    }

    /// <summary>Takes one step, and says whether another should follow. The step is kept either way.</summary>
    protected abstract bool TryProcess(Vector3 lastPosition, out Vector3 nextPosition);

    protected override void GenerateSpline()
    {
        List<Vector3> trail = [StartPosition];
        var goesOn = true;
        for (var nIteration = 0; goesOn && nIteration < NMaxIteration; nIteration++)
        {
            goesOn = TryProcess(trail[^1], out var next);
            trail.Add(next);
        }

        points = [.. trail];
    }
}
