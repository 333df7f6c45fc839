using Zarvane.Engine.Tweens;

namespace Zarvane.Quarra.Puzzle.Settings.Animations;

/// <summary>A pour: the source flies to the target, tilts while the stream runs, and flies back. Angles are degrees.</summary>
public sealed class LiquidTransferAnimationSettings
{
    public required LiquidStreamAnimationSettings LiquidStreamSettings;
    public float LiquidWidth = 0.15f;
    public float LiquidHeight = 0.15f;

    /// <summary>The share of both flights together.</summary>
    public float moveToTransferRatio = 0.1f;

    /// <summary>The yaw of the pouring container.</summary>
    public float rotationY;

    /// <summary>Extra yaw for each pour already running into the same target.</summary>
    public float rotationYGainPerConcurentView;

    /// <summary>The share of the pouring that the stream's head, and its tail, take to travel.</summary>
    public float liquidIdleToPrepareRatio = 0.1f;

    /// <summary>How far the stream lands off centre, towards the pouring side.</summary>
    public float LiquidOffset = 0.35f;

    /// <summary>How far the spout stops short of the target's axis, to leave the stream room to curl over.</summary>
    public float spoutSetback;

    /// <summary>The air between two containers that pour one above the other.</summary>
    public float stackGap;

    /// <summary>The spout's offset along the tilted container's down axis.</summary>
    public float minOffsetX;

    /// <summary>Has no effect.</summary>
    public float maxOffsetX;

    /// <summary>The spout's height above the target's top.</summary>
    public float minOffsetY = 0.4f;

    /// <summary>Has no effect.</summary>
    public float maxOffsetY = 0.4f;

    /// <summary>The tilt of a full source.</summary>
    public float TransferMinAngle = 75;

    /// <summary>The tilt of an empty source.</summary>
    public float TransferMaxAngle = 120;

    public Ease MoveEase = Ease.InOutSine;
    public Ease LiquidEase = Ease.InOutSine;

    public float RotationY => rotationY;
    public float RotationYGainPerConcurentView => rotationYGainPerConcurentView;
    public float MinOffsetX => minOffsetX;
    public float MaxOffsetX => maxOffsetX;
    public float MinOffsetY => minOffsetY;
    public float MaxOffsetY => maxOffsetY;

    public float GetTransferDuration(float total) => (1 - moveToTransferRatio) * total;

    /// <summary>One flight.</summary>
    public float GetMoveDuration(float total) => moveToTransferRatio * total * 0.5f;

    public float GetLiquidPrepareDuration(float total) => liquidIdleToPrepareRatio * GetTransferDuration(total);

    public float GetLiquidIdleDuration(float total) => (1 - liquidIdleToPrepareRatio) * GetTransferDuration(total);
}
