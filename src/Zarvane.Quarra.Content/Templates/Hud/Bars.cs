using Zarvane.Common.Widgets;
using Zarvane.Engine.Localization;
using Zarvane.Engine.Tweens;
using Zarvane.UiKit;
using Zarvane.UiKit.Parts;

namespace Zarvane.Quarra.Content.Templates.Hud;

public static class Bars
{
    /// <summary>Gives a bar the behaviour that moves its fill.</summary>
    public static ProgressBar Animated(Bar bar)
    {
        var fill = new SlicedImageProgressController { image = bar.Fill };
        var progress = new ProgressBar { progressController = fill, duration = 0.45f, ease = Ease.OutCubic };
        bar.With(progress);
        return progress;
    }

    /// <summary>Lies over a collectible's bar once every piece is built.</summary>
    public static Bar Complete(float width)
    {
        var bar = Kit.Bar(Surface.Green, onCream: true, width).Named("Complete");
        bar.Fill.FillAmount = 1;
        bar.Caption.With(new LocalizedText { Reference = Texts.Collection("complete") });
        return bar;
    }
}
