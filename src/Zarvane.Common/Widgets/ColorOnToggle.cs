/*
 * Tints a graphic by the toggle's state; React ignores its argument and lets UpdateColor read IsOn
 * itself.
 */
using Zarvane.Engine.Ui;

namespace Zarvane.Common.Widgets;

public sealed class ColorOnToggle : AToggleReaction
{
    public required Graphic target;
    public Color onColor = Color.White;
    public Color offColor = new(0.5f, 0.5f, 0.5f, 1);

    public void UpdateColor() => target.Color = IsOn ? onColor : offColor;

    protected override void React(bool isOn) => UpdateColor();
}
