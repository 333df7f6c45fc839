/*
 * Projects a collider's world bounds through the game camera and reports them as a screen
 * rectangle, made of the projected centre and the projected lengths of the box's X and Y axes.
 */
using Zarvane.Common.Cameras;
using Zarvane.Common.Injection;
using Zarvane.Engine.Physics;

namespace Zarvane.Tutorial.Targets;

/// <summary>Measures a collider's bounds through the game camera.</summary>
public sealed class TargetWorldRectProvider : TargetRectProvider
{
    /// <summary>Measured instead of the target's own collider.</summary>
    public Collider? areaOverride;

    [Inject] private readonly CamerasModel _camerasModel = null!;

    public override bool IsInCanvas => false;

    public override bool TryGetScreenRect(out ScreenRect rect)
    {
        rect = default;
        // An override that is no longer alive gives way to the owner's collider. Without either,
        // the result is false and the rect stays default.
        if ((areaOverride is { IsAlive: true } ? areaOverride : Owner?.Find<Collider>()) is not { } area)
            return false;

        var bounds = area.Bounds;
        rect = new ScreenRect(
            _camerasModel.GameWorldToScreenPoint(bounds.Center).XY,
            new Vector2(PixelsAcross(bounds, Vector3.UnitX), PixelsAcross(bounds, Vector3.UnitY)));
        return true;
    }

    /// <summary>
    /// Multiplying by the axis keeps one extent: for UnitX the two points are the centre minus and
    /// plus Extents.X.
    /// </summary>
    private float PixelsAcross(Bounds bounds, Vector3 axis) => Vector3.Distance(
        _camerasModel.GameWorldToScreenPoint(bounds.Center - bounds.Extents * axis),
        _camerasModel.GameWorldToScreenPoint(bounds.Center + bounds.Extents * axis));
}
