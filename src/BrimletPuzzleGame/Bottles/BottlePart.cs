/*
 * Lets the behaviours on one bottle reach each other without being wired together. Each part's
 * property looks its neighbour up on first use and keeps it in its backing field, so the parts may
 * be attached in any order, but one that is swapped later would still be answered with the old
 * one. The neighbours must sit on the same object.
 */
using BrimletPuzzleGame.Pouring;

namespace BrimletPuzzleGame.Bottles;

/// <summary>One of the small behaviours that make up a bottle, with the way to the others on its object.</summary>
public abstract class BottlePart : Behaviour
{
    public BottleData BottleData => field ??= Object.Get<BottleData>();
    public BottleController BottleController => field ??= Object.Get<BottleController>();
    public BottleValueHolder BottleValueHolder => field ??= Object.Get<BottleValueHolder>();
    public BottleColorController BottleColorController => field ??= Object.Get<BottleColorController>();
    public BottleAnimationController BottleAnimationController => field ??= Object.Get<BottleAnimationController>();
    public BottleAnimationSpeedUp BottleAnimationSpeedUp => field ??= Object.Get<BottleAnimationSpeedUp>();
    public BottleTransferController BottleTransferController => field ??= Object.Get<BottleTransferController>();
    public BottleLineRendererController BottleLineRendererController => field ??= Object.Get<BottleLineRendererController>();

    public BottleSpriteRendererOrderController BottleSpriteRendererOrderController =>
        field ??= Object.Get<BottleSpriteRendererOrderController>();

    public BottleFindRotationPointAndDirection BottleFindRotationPointAndDirection =>
        field ??= Object.Get<BottleFindRotationPointAndDirection>();

    /// <summary>
    /// Read from the singleton on each use and not cached, unlike the parts above; a scene without
    /// the tables fails here, with a clear message.
    /// </summary>
    protected static FillAndRotationValues Tables =>
        FillAndRotationValues.Instance ?? throw new InvalidOperationException("The scene has no FillAndRotationValues.");
}
