using Zarvane.Engine.Tweens;

namespace Zarvane.Common.Motion;

/// <summary>Flies forward while turning toward a target, for as long as it is enabled. It starts disabled.</summary>
public sealed class FollowTarget : Behaviour
{
    /// <summary>Seconds for the final approach of a mover that is too slow or too far away to make it at its own speed.</summary>
    private const float LongestApproach = 0.4f;

    /// <summary>The distance at which the final approach starts.</summary>
    public float distanceThreshold = 0.1f;

    /// <summary>Seconds of flight after which a mover that has stalled, or circles its target, goes straight there.</summary>
    public float timeLimit = 10f;

    public bool autoDestroy;
    public Vector3 up = Vector3.Up;
    public FollowTargetData Data;
    public Transform? target;

    /// <summary>The goal without a target. It follows the target, so one that is destroyed is sought where it last was.</summary>
    public Vector3 targetPosition;

    public Quaternion direction = Quaternion.Identity;

    private TaskCompletionSource<bool>? _completionSource;
    private float _timer;

    public FollowTarget() => Enabled = false;

    public event Action? onTargetReached;

    /// <summary>Takes off. The task gives true on arrival, and false when the mover is destroyed before that.</summary>
    public Task<bool> StartTask()
    {
        if (!IsAlive)
            return Task.FromResult(false);

        Enabled = true;
        return (_completionSource ??= new TaskCompletionSource<bool>()).Task;
    }

    public void OnTargetReached()
    {
        onTargetReached?.Invoke();
        EndTask(hasArrived: true);
        if (autoDestroy)
            Object.Destroy();
    }

    protected override void OnUpdate()
    {
        var seconds = Clock.Delta;
        Accelerate(seconds);
        if (target is { Object.IsAlive: true })
            targetPosition = target.Position;

        var toGoal = targetPosition - Transform.Position;
        Steer(toGoal, Data.rotationSpeed * seconds);

        // A long frame must not carry the mover through its goal and out on the other side.
        var heading = direction * Vector3.Forward;
        var step = Data.translationSpeed * seconds;
        var toClosest = Scalar.Clamp(Vector3.Dot(toGoal, heading), 0f, step);
        var passesGoal = Vector3.Distance(heading * toClosest, toGoal) < distanceThreshold;
        Transform.Position += heading * (passesGoal ? toClosest : step);
        if (Data.followDirection)
            Transform.Rotation = direction;

        if (passesGoal || _timer >= timeLimit)
            Approach();
    }

    protected override void OnDestroy() => EndTask(hasArrived: false);

    private void Accelerate(float seconds)
    {
        _timer += seconds;
        if (_timer < Data.timeToAccelerate)
            return;

        Data.translationSpeed = MathF.Max(0f, Data.translationSpeed * MathF.Pow(Data.translationDrag, seconds));
        Data.rotationSpeed = MathF.Max(0f, Data.rotationSpeed * MathF.Pow(1f + Data.rotationDrag, seconds));
    }

    private void Steer(Vector3 toGoal, float maxDegrees)
    {
        if (toGoal.LengthSquared() < 1e-10f)
            return;

        var wanted = Rotations.Look(toGoal, up);
        var angle = Rotations.Angle(direction, wanted);
        direction = angle <= maxDegrees ? wanted : Rotations.Slerp(direction, wanted, maxDegrees / angle);
    }

    private void Approach()
    {
        Enabled = false;
        var distance = Vector3.Distance(Transform.Position, targetPosition);
        var isInReach = distance < distanceThreshold && Data.translationSpeed > 0f;
        var seconds = isInReach ? MathF.Min(distance / Data.translationSpeed, timeLimit) : LongestApproach;
        Transform.MoveTo(targetPosition, seconds).Eased(Ease.OutSine).OnComplete(OnTargetReached);
    }

    private void EndTask(bool hasArrived)
    {
        var source = _completionSource;
        _completionSource = null;
        source?.SetResult(hasArrived);
    }
}
