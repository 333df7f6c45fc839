/*
 * Moves the object's height back and forth while it is enabled, and on disabling restores the
 * local position noted on enabling.
 */
using Zarvane.Engine.Tweens;

namespace BrimletPuzzleGame.Tutorial.Level0;

/// <summary>Bobs a pointer between its own place and a height in the world.</summary>
public sealed class HandAnimation : Behaviour
{
    public float moveY = 1;
    public float moveDuration = 1;
    public Ease moveEase;

    private Vector3 _rest;
    private Tween? _tween;

    protected override void OnEnable()
    {
        _rest = Transform.LocalPosition;
        // The end is a world height, not a distance: from 3 with moveY at 1, it swings between 3
        // and 1.
        _tween = Tween.Between(Object, Transform.Position.Y, moveY, moveDuration, SetHeight)
            .Eased(moveEase)
            .Looped(type: LoopType.Yoyo);
    }

    protected override void OnDisable()
    {
        _tween?.Kill();
        Transform.LocalPosition = _rest;
    }

    private void SetHeight(float y) => Transform.Position = Transform.Position with { Y = y };
}
