using Zarvane.Engine.Tweens;
using Zarvane.Engine.Ui;

namespace Zarvane.Common.Widgets;

/// <summary>Sends a swell through a row of letters, and ends it with a bounce of the last.</summary>
public static class TextWaveAnimator
{
    private const float Stagger = 0.05f;
    private const float PulseSeconds = 0.3f;

    public static void Animate(IReadOnlyList<UiRect>? letters)
    {
        if (letters is not [.., var last])
            return;

        var wave = new Sequence(last.Object);
        for (var i = 0; i < letters.Count; i++)
            wave.Insert(Stagger * i, Pulse(letters[i], 1.4f, PulseSeconds, Ease.OutBack, Ease.InOutQuad));
        wave.Insert(PulseSeconds + Stagger * (letters.Count - 1), Pulse(last, 1.6f, 0.4f, Ease.OutElastic, Ease.InOutSine));
    }

    private static Tween Pulse(UiRect letter, float scale, float seconds, Ease rise, Ease fall) =>
        letter.ScaleTo(scale, seconds).Eased(rise).OnComplete(() => letter.ScaleTo(1, PulseSeconds).Eased(fall));
}
