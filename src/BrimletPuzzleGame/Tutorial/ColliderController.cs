using BrimletPuzzleGame.Bottles;
using Zarvane.Engine.Tweens;

namespace BrimletPuzzleGame.Tutorial;

/// <summary>Lets the tutorial say when its bottle can be tapped.</summary>
public sealed class ColliderController : BottlePart
{
    public void CloseCollider() => BottleAnimationController.DisableCollider();

    public void OpenCollider() => BottleAnimationController.EnableCollider();

    public void OpenColliderAfter(float seconds) => Tween.After(Object, seconds, OpenCollider);
}
