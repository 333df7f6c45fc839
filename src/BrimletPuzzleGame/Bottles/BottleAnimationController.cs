using BrimletPuzzleGame.Pouring;
using Zarvane.Engine.Physics;

namespace BrimletPuzzleGame.Bottles;

/// <summary>Whether a bottle can be tapped, and how it answers.</summary>
public sealed class BottleAnimationController : BottlePart
{
    private SelectionAnimations _selectionAnimations = null!;
    private MoveAnimation _moveAnimation = null!;
    private PreRotateAnimation _preRotateAnimation = null!;
    private Collider _boxCollider2D = null!;

    /// <summary>Another bottle is on its way here, or pouring in.</summary>
    public bool BottleIsLocked => BottleData.ActionBottles.Count > 0;

    public void OnSelected() => _selectionAnimations.OnSelected();

    public void OnSelectionCanceled() => _selectionAnimations.OnSelectionCanceled();

    public void StartAnimationChain() => _moveAnimation.PlayMoveTween();

    public void PlayPreRotateTween(float degrees) => _preRotateAnimation.PlayPreRotateTween(degrees);

    public void DisableCollider() => _boxCollider2D.Enabled = false;

    public void EnableCollider() => _boxCollider2D.Enabled = true;

    /// <summary>Gives the bottle a new home, and puts it there.</summary>
    public void SetOriginalPosition(Vector3 position)
    {
        BottleValueHolder.SelectedTween?.Kill();
        Transform.Position = BottleValueHolder.OriginalPosition = position;
    }

    protected override void OnCreate()
    {
        _selectionAnimations = Object.Get<SelectionAnimations>();
        _moveAnimation = Object.Get<MoveAnimation>();
        _preRotateAnimation = Object.Get<PreRotateAnimation>();
        _boxCollider2D = Object.Get<Collider>();
    }
}
