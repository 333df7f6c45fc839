using Zarvane.Engine.Tweens;

namespace Zarvane.Quarra.Puzzle.Settings.Animations;

public sealed class MoveUpSelectAnimationSettings
{
    /// <summary>How far a selected container lifts.</summary>
    public float Offset = 0.5f;

    public Ease MoveEase = Ease.InOutSine;
}
