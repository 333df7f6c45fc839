using Zarvane.Engine.Ui;

namespace BrimletPuzzleGame.Screens;

/// <summary>Cuts away what a panel's resting card hides of this object, which spares drawing a whole screen twice.</summary>
public sealed class PanelUnderlay : Behaviour
{
    public required SlidingPanel panel;

    /// <summary>On this object, and padded to what the card leaves in sight.</summary>
    public required RectClip clip;

    protected override void OnLateUpdate() => clip.Enabled = panel.IsSlidIn;
}
