using Zarvane.Engine.Physics;

namespace BrimletPuzzleGame.Bottles;

/// <summary>Whether a bottle can be tapped, and how it answers.</summary>
public sealed class BottleAnimationController : BottlePart
{
    /// <summary>Another bottle is on its way here, or pouring in.</summary>
    public bool BottleIsLocked => BottleData.ActionBottles.Count > 0;

    public void OnSelected() => Object.Get<SelectionAnimations>().OnSelected();

    public void OnSelectionCanceled() => Object.Get<SelectionAnimations>().OnSelectionCanceled();

    public void DisableCollider() => Object.Get<Collider>().Enabled = false;

    public void EnableCollider() => Object.Get<Collider>().Enabled = true;

    /// <summary>Gives the bottle a new home, and puts it there.</summary>
    public void SetOriginalPosition(Vector3 position)
    {
        BottleValueHolder.SelectedTween?.Kill();
        Transform.Position = BottleValueHolder.OriginalPosition = position;
    }
}
