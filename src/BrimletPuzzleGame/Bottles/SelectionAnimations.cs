/*
 * Tweens to a place reckoned from OriginalPosition, not from where the bottle is now, so repeated
 * calls do not add up.
 */
using Zarvane.Engine.Tweens;

namespace BrimletPuzzleGame.Bottles;

/// <summary>Lifts a selected bottle, and puts it back.</summary>
public sealed class SelectionAnimations : BottlePart
{
    private const float Lift = 0.5f;
    private const float Seconds = 0.25f;

    public void OnSelected() => MoveTo(BottleValueHolder.OriginalPosition + Vector3.Up * Lift);

    public void OnSelectionCanceled() => MoveTo(BottleValueHolder.OriginalPosition);

    private void MoveTo(Vector3 position)
    {
        // Otherwise the former tween would go on pulling at the same position.
        BottleValueHolder.SelectedTween?.Kill();
        BottleValueHolder.SelectedTween = Transform.MoveTo(position, Seconds);
    }
}
