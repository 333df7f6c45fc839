using Zarvane.Engine.Tweens;

namespace BrimletPuzzleGame.Bottles;

/// <summary>Where a bottle belongs, and the tween that lifts it from there or puts it back.</summary>
public sealed class BottleValueHolder : Behaviour
{
    public Vector3 OriginalPosition { get; set; }

    public Tween? SelectedTween { get; set; }
}
