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
        {
            var swell = letters[i].ScaleTo(1.4f, PulseSeconds).Eased(Ease.OutBack);

            // The last letter goes straight on into its bounce, which a return would overwrite.
            wave.Insert(Stagger * i, letters[i] == last ? swell : ThenReturn(swell, letters[i], Ease.InOutQuad));
        }

        wave.Append(ThenReturn(last.ScaleTo(1.6f, 0.4f).Eased(Ease.OutElastic), last, Ease.InOutSine));
    }

    private static Tween ThenReturn(Tween swell, UiRect letter, Ease ease) =>
        swell.OnComplete(() => letter.ScaleTo(1, PulseSeconds).Eased(ease));
}
