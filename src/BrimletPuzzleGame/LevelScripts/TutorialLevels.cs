/*
 * Reacts once a level's bottles are laid out, and clears the hand away on a win or a return home.
 * On level 0 it gives the first two bottles click controllers, passes these to the hand icon and
 * sets the hand bobbing below the first bottle. With or without the hand, the level buttons are
 * shown afterwards.
 */
using BrimletPuzzleGame.Core;
using BrimletPuzzleGame.Events;
using BrimletPuzzleGame.Tutorial;
using Zarvane.Engine.Tweens;

namespace BrimletPuzzleGame.LevelScripts;

/// <summary>On the first level, has a hand show the first pour and lets no other tap through.</summary>
public sealed class TutorialLevels : EventListener
{
    private const float HandDrop = 4.5f;
    private const float Bob = 0.5f;

    public required HandPositionController handIcon;

    private Tween? _tween;

    public void TutorialAnimation()
    {
        // Hiding the hand also frees it from the bottles of an earlier build.
        BackToHomeScreen();
        // The pattern also asks for at least two bottles; without a root or with fewer, the hand
        // stays hidden.
        if (GameManager.LevelIndex == 0 && Stage.Find<LevelParent>()?.Object.Children is [var first, var second, ..])
            ShowHand(first, second);
        GameManager.Instance.ShowLevelButtons();
    }

    public void BackToHomeScreen()
    {
        _tween?.Kill();
        handIcon.DestroyHand();
    }

    protected override void Subscribe()
    {
        On(EventManager.TutorialAnimation, TutorialAnimation);
        On(EventManager.BackToHomeScreen, BackToHomeScreen);
        On(EventManager.WinEffect, BackToHomeScreen);
    }

    private static ClickController Watch(SceneObject bottle) =>
        bottle.With(new ColliderController(), new ClickController()).Get<ClickController>();

    private void ShowHand(SceneObject first, SceneObject second)
    {
        (handIcon.leftBottleClicker, handIcon.rightBottleClicker) = (Watch(first), Watch(second));
        handIcon.rightBottleClicker.CallCloseCollider();

        var hand = handIcon.Transform;
        handIcon.transferPosition = second.Transform.LocalPosition + Vector3.Down * HandDrop;
        hand.LocalPosition = first.Transform.LocalPosition + Vector3.Down * HandDrop;
        // The target is derived from the place set just before, so that line must come first: with
        // the bottle at Y 0, the hand moves between -4.5 and -4.
        _tween = hand.MoveLocalYTo(hand.LocalPosition.Y + Bob, 1).Looped(type: LoopType.Yoyo);
        handIcon.Object.SetActive(true);
    }
}
