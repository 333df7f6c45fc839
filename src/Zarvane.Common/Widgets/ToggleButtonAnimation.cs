using Zarvane.Engine.Rendering.Sprites;
using Zarvane.Engine.Tweens;
using Zarvane.Engine.Ui;

namespace Zarvane.Common.Widgets;

/// <summary>Shows an option as a picture that is crossed out while it is off, with a bounce at each change.</summary>
public sealed class ToggleButtonAnimation : Behaviour
{
    public required Sprite toggleOnSprite;
    public required Sprite toggleOffSprite;
    public required SceneObject toggleCross;
    public required Image toggleImage;
    public bool state;

    private Tween? _punch;

    public void SetState(bool overrideState, bool overrideValue) => Toggle(overrideState ? overrideValue : state);

    public void Toggle(bool isOn)
    {
        state = isOn;
        toggleCross.SetActive(!isOn);
        toggleImage.Sprite = isOn ? toggleOnSprite : toggleOffSprite;

        // A punch returns to the scale that it started from, so the one before it has to end first.
        _punch?.Kill(complete: true);
        _punch = (isOn ? Transform : toggleCross.Transform).PunchScale(new Vector3(0.25f), 0.175f, 16).Eased(Ease.OutBounce);
    }

    protected override void OnCreate() => Toggle(state);
}
