/*
 * Adds a linear slide to the showing and hiding of a panel. Opening activates the panel while its
 * card still moves in; closing keeps it active until the card is out, and only then runs the base
 * close, which deactivates it and may show the next popup.
 */
using BrimletPuzzleGame.Core;
using Zarvane.Engine.Tweens;
using Zarvane.Engine.Ui;

namespace BrimletPuzzleGame.Screens;

/// <summary>A panel whose card slides in and out.</summary>
public abstract class SlidingPanel : ShowHidable
{
    private const float Seconds = 0.125f;

    private Tween? _slide;

    /// <summary>
    /// With a height of 1000 and a resting Y of 300, the card slides out to Y 700.
    /// </summary>
    public Vector3 SlidOutPosition =>
        GameManager.OriginalPopUpPosition with { Y = Object.Rect.Height - GameManager.OriginalPopUpPosition.Y };

    public bool IsSlidIn =>
        Showing && Vector3.Distance(AnimatedPartOf(Object).LocalPosition, GameManager.OriginalPopUpPosition) < 1;

    protected override SceneObject? Open(int index)
    {
        SlideTo(GameManager.OriginalPopUpPosition);
        return base.Open(index);
    }

    protected override void Close(int showIndex)
    {
        CurrentShowState = ShowState.HideAnimation;
        SlideTo(SlidOutPosition).OnComplete(() => base.Close(showIndex));
    }

    private Tween SlideTo(Vector3 position)
    {
        _slide?.Kill();
        return _slide = AnimatedPartOf(Object).MoveLocalTo(position, Seconds).Eased(Ease.Linear);
    }
}
