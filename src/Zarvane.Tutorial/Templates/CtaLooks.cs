using Zarvane.Engine.Rendering;
using Zarvane.Engine.Tweens;
using Zarvane.Tutorial.Ctas;
using Zarvane.Tutorial.Ctas.Values;
using Zarvane.Tutorial.Ctas.Views;
using Zarvane.Tutorial.Effects;
using Zarvane.UiKit;

namespace Zarvane.Tutorial.Templates;

/// <summary>The ways to show a call to action, for its <see cref="CtaData.extraDatas"/>.</summary>
public static class CtaLooks
{
    /// <summary>Aims for a hand that leave a button's label readable.</summary>
    public static readonly Vector2 BesideLabel = new(0.38f, -0.15f);
    public static readonly Vector2 UnderLabel = new(0f, -0.44f);

    /// <summary>An outlined hole in a dimmer; a rounded box unless given one of the <see cref="MaskShapes"/>.</summary>
    /// <param name="scale">Of the target's size. The hole is a little larger than that anyway.</param>
    /// <param name="durationIn">At 0, after a hole that left in 0 too, the screen stays dimmed between the two.</param>
    public static CtaInvertedMaskData Hole(
        Texture? shape = null, Vector2? scale = null, float durationIn = 0.45f, float durationOut = 0.25f)
    {
        var hole = new SingleMaskData
        {
            Mask = shape ?? MaskShapes.Rounded,
            SizeMultiplier = scale ?? Vector2.One,
            alpha = Palette.Dimmer.A,
            DurationIn = durationIn,
            DurationOut = durationOut,
            EaseIn = Ease.OutQuart,
            EaseOut = Ease.OutQuad,
        };
        return new() { data = new CtaSingleMaskData { provider = new DefaultMaskProvider { data = hole } } };
    }

    /// <summary>A capsule that slides open along a wide target. Its round ends reach past the target's.</summary>
    public static CtaInvertedMaskData Band()
    {
        var band = new BandMaskData
        {
            ExtremityTexture = MaskShapes.Circle,
            LengthTexture = MaskShapes.Square,
            alpha = Palette.Dimmer.A,
            DurationIn = 0.6f,
            DurationOut = 0.25f,
            CircleEase = Ease.OutBack,
            BandEase = Ease.InOutCubic,
        };
        return new() { data = new BandCtaMaskData { provider = new DefaultBandMaskProvider { data = band } } };
    }

    /// <summary>A soft spotlight, which leaves the rest of the screen readable.</summary>
    public static CtaVignetteData Vignette()
    {
        var spot = new VignetteData { alpha = 0.66f, smoothness = 0.14f, DurationIn = 0.6f, EaseIn = Ease.OutCubic };
        return new() { provider = new DefaultVignetteProvider { data = spot } };
    }

    /// <summary>A hand that taps the target: in the middle, or where <see cref="MatchTransformPrefab.aim"/> says.</summary>
    public static CtaPrefabData TappingHand(Vector2 aim = default) => Tapping(aim, fromAbove: false);

    /// <summary>For an icon at the bottom of the screen, with no room under it. It taps the top, to leave it in sight.</summary>
    public static CtaPrefabData TappingHandFromAbove() => Tapping(new Vector2(0f, 0.34f), fromAbove: true);

    /// <summary>A hand that slides to and fro along the target.</summary>
    public static CtaPrefabData SwipingHand() => View(
        Hands.Swiping,
        new CtaCoverRectTransformPrefab { mode = CoverMode.Yoyo, duration = 1.1f },
        new ScaleTransformPrefab { duration = 1.1f, strength = 0.06f });

    public static CtaPrefabData View(Func<ACtaPrefabView> template, params IEnumerable<ACtaTransformPrefab> placement) => new()
    {
        provider = new DefaultPrefabProvider { data = new PrefabData { Prefab = template, transformProviders = [.. placement] } },
    };

    private static CtaPrefabData Tapping(Vector2 aim, bool fromAbove) =>
        View(() => Hands.Tapping(fromAbove), new MatchTransformPrefab { aim = aim }, new FlipTransformPrefab());
}
