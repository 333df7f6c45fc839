namespace Zarvane.Common.Widgets;

/// <summary>Shows one object while the toggle is on and another while it is off.</summary>
public sealed class EnableOnToggle : AToggleReaction
{
    public SceneObject? enabled;
    public SceneObject? disabled;

    public void UpdateState()
    {
        enabled?.SetActive(IsOn);
        disabled?.SetActive(!IsOn);
    }

    protected override void React(bool isOn) => UpdateState();
}
