using Zarvane.Engine.Tweens;

namespace Zarvane.Quarra.Puzzle.Settings.Animations;

/// <summary>A decoration drops onto a finished container, which squashes under it.</summary>
public sealed class AddGOFinishAnimationSettings
{
    /// <summary>The drop's share of the whole.</summary>
    public float moveToScaleRatio = 0.5f;

    /// <summary>The height from which the decoration drops.</summary>
    public float Offset = 0.5f;

    /// <summary>How far above the container it comes to rest, in sections.</summary>
    public float containerYOffset;

    public Ease MoveEase = Ease.InOutSine;
    public Ease ScaleEase = Ease.InOutSine;

    /// <summary>The container's scale at the height of the squash.</summary>
    public Vector3 Scale = new(2, 0.5f, 1);

    public float ContainerYOffset => containerYOffset;

    public float GetMoveDuration(float total) => moveToScaleRatio * total;

    /// <summary>One way: the squash plays there and back.</summary>
    public float GetScaleDuration(float total) => (1 - moveToScaleRatio) * total * 0.5f;
}
