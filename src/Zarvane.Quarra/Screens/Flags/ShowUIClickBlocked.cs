namespace Zarvane.Quarra.Screens.Flags;

/// <summary>Covers the screen while clicks are blocked.</summary>
public sealed class ShowUIClickBlocked : AShowOnUIState
{
    protected override bool Holds => UIModel.BlockClick;

    /// <summary>A tap on the blocker hurries the animation that the player is waiting for.</summary>
    public void ButtonClick() => UIModel.DispatchRequestAnimationSkip();
}
