/*
 * Takes the area's four world corners, turns them into screen points and derives centre, size and
 * rotation from them. It returns false when there is no UI rectangle to measure.
 */
using Zarvane.Engine.Ui;

namespace Zarvane.Tutorial.Targets;

/// <summary>Measures a UI rectangle through the camera that draws it.</summary>
public sealed class TargetCanvasRectProvider : TargetRectProvider
{
    /// <summary>Measured instead of the target's own rectangle.</summary>
    public UiRect? areaOverride;

    /// <summary>
    /// Overwritten by each measurement, to spare an allocation per call.
    /// </summary>
    private readonly Vector3[] _corners = new Vector3[4];

    public override bool IsInCanvas => true;

    public override bool TryGetScreenRect(out ScreenRect rect)
    {
        rect = default;
        // A destroyed override gives way to the owner's own rectangle.
        if ((areaOverride is { Object.IsAlive: true } ? areaOverride : Owner?.Transform) is not UiRect area)
            return false;

        area.GetWorldCorners(_corners);
        // Without a camera the world corners are used as screen pixels unchanged.
        if (area.Object.FindInParents<Canvas>()?.ViewCamera is { } camera)
        {
            foreach (ref var corner in _corners.AsSpan())
                corner = camera.WorldToScreenPoint(corner);
        }

        // Sides are measured from corner to corner, so a turned area keeps its true size; a Z
        // angle of -90 becomes 270 degrees, about 4.71 radians.
        var (bottomLeft, topLeft, topRight, bottomRight) = (_corners[0], _corners[1], _corners[2], _corners[3]);
        rect = new ScreenRect(
            (bottomLeft + topRight).XY / 2f,
            new Vector2(Vector3.Distance(bottomLeft, bottomRight), Vector3.Distance(bottomLeft, topLeft)),
            Scalar.Repeat(area.Euler.Z, 360f) * Scalar.DegToRad);
        return true;
    }
}
