/*
 * Each update clamps the last requested point to the area and moves the target's position smoothly
 * toward it.
 */
using Zarvane.Engine.Ui;

namespace Zarvane.Common.Fitting;

/// <summary>Eases a rectangle toward a world point, but never out of an area.</summary>
public sealed class FollowPositionInsideRectTransform : Behaviour
{
    public required UiRect area;
    public required UiRect target;

    /// <summary>The smoothing time, in seconds.</summary>
    public float damping = 10;

    private Vector3 _targetedPosition;
    /// <summary>
    /// Carried from frame to frame, because SmoothDamp reads and updates it at each step.
    /// </summary>
    private Vector3 _velocity;

    public Vector3 Velocity => _velocity;

    public void SetTargetedPosition(Vector3 position) => _targetedPosition = position;

    protected override void OnUpdate()
    {
        var (bounds, current) = (area.WorldRect, target.Position);
        var goal = Vector2.Clamp(_targetedPosition.XY, bounds.Min, bounds.Max).WithZ(_targetedPosition.Z);
        // On an axis where the area is smaller than the target, the goal is the current
        // coordinate, which replaces the clamped one.
        if (area.Width < target.Width)
            goal.X = current.X;
        if (area.Height < target.Height)
            goal.Y = current.Y;

        target.Position = Vectors.SmoothDamp(current, goal, ref _velocity, damping, Clock.Delta);
    }
}
