/*
 * Builds the gauge under one canvas group and hands out the parts that the victory panel has to
 * drive: the progress, the light sweep, the captions and the two gifts. Property initializers run
 * before the constructor's body, so the group and both gifts exist by the time the constructor
 * fills the group. The gifts share one spot and are both left visible here, so whoever uses the
 * gauge decides which is seen.
 */
using Zarvane.Common.Decorations;
using Zarvane.Common.Widgets;
using Zarvane.Engine.Localization;
using Zarvane.Engine.Text;
using Zarvane.Engine.Ui;
using Zarvane.Quarra.Content.Templates.Hud;
using Zarvane.Quarra.Screens.Victory;
using Zarvane.UiKit;

namespace Zarvane.Quarra.Content.Templates.Level;

/// <summary>The bar at the foot of the victory panel that leads up to the journey's next gift.</summary>
internal sealed class GiftGauge
{
    private const float BarWidth = 690;

    public GiftGauge()
    {
        var bar = Kit.Bar(Surface.Green, onCream: true, BarWidth, height: 62).At(-55, -176);
        var hint = Kit.Label(TextStyle.Counter.OnCream)
            .Named("GiftHint")
            .Sized(630, 56)
            .At(-82, -102)
            .Aligned(TextAlignment.Left);
        Progress = Bars.Animated(bar);
        // Starts switched off, with its streaks hidden. The ends of its path are counted from the
        // bar's middle, from -345 to 345.
        Sweep = new LightSweepRandom
        {
            lightSweep1 = Streak(44).Rect,
            lightSweep2 = Streak(18).Rect,
            startX = -BarWidth / 2,
            endX = BarWidth / 2,
            Enabled = false,
        };
        Captions = new GiftCaptions
        {
            hint = new LocalizedText(),
            count = bar.Caption,
            levelsLeftString = Texts.Level("victory.levels-left"),
            giftDueString = Texts.Level("victory.gift-due"),
            journeyOverString = Texts.Level("victory.journey-over"),
        };

        // Clips the streaks to the inside of the bar: 30 is cut from each end and 6 from top and
        // bottom, which leaves a height of 62 - 12 = 50. The streaks are 90 high, so their slanted
        // ends fall outside and are never seen.
        var shine = Kit.Node("Shine").With(Sweep).Stretch(30, 6, 30, 6).Clipped();
        shine.Add(Sweep.lightSweep1.Object, Sweep.lightSweep2.Object);
        Group.Add(hint.With(Captions.hint), bar.Add(shine), ClosedGift, OpenGift);
    }

    public CanvasGroup Group { get; } = Kit.Group("Gauge");
    public ProgressBar Progress { get; }
    public LightSweepRandom Sweep { get; }
    public GiftCaptions Captions { get; }
    public SceneObject ClosedGift { get; } = Kit.Icon(Icons.Gift, 160).Named("Gift").At(330, -152).Turned(z: -6);

    public SceneObject OpenGift { get; } = Kit.Node("OpenGift").At(330, -152).Add(
        Kit.Glow(Palette.Accent, 300),
        Kit.Icon(Icons.GiftOpen, 170).With(new BreathingImageBounce { minScale = 1, maxScale = 1.14f, speed = 0.5f }),
        Kit.Node("Burst", new ParticleGraphic(ParticleEffects.Burst with { Colors = [Palette.Accent] })));

    private static Image Streak(float width) =>
        Kit.Image().Named("Streak").Tinted(Color.White.WithAlpha(0.4f)).Sized(width, 90).Turned(z: -20).Hidden();
}
