using Zarvane.Engine.Text;
using Zarvane.Engine.Tweens;
using Zarvane.Engine.Ui;

namespace Zarvane.Common.Decorations;

/// <summary>Lets the label on its object fade and return.</summary>
public sealed class BreathingTextAlpha : ABreathing
{
    public float minAlpha = 0.3f;
    public float maxAlpha = 1;

    protected override Tween BreatheOut()
    {
        var text = Object.Get<Label>();
        text.Alpha = maxAlpha;
        return text.FadeTo(minAlpha, speed);
    }
}
