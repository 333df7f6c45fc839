/*
 * Builds the canvas that presents transitions and three transitions to run between scenes: a plain
 * fade, a closing circle, and a drop that fills with liquid. The two masked ones share Cover,
 * which supplies the sky and the controller that cuts the hole, and each adds a node whose
 * rectangle tells the mask where to close and how far. Their children are added from back to
 * front.
 */
using Zarvane.Engine.Audio;
using Zarvane.Engine.Rendering;
using Zarvane.Engine.Tweens;
using Zarvane.Engine.Ui;
using Zarvane.Quarra.Screens.Navigation;
using Zarvane.Tutorial.Effects;
using Zarvane.Tutorial.Templates;
using Zarvane.UiKit;

namespace Zarvane.Quarra.Content.Templates.Transitions;

/// <summary>What covers the screen between scenes.</summary>
public static class Curtains
{
    /// <summary>
    /// Sizes both the drop's node and, through EndShare, the liquid shader's drop, so that the hole
    /// and the liquid keep matching when it changes.
    /// </summary>
    private const float DropRoom = 520f;

    /// <summary>Shows whichever transition runs, and swallows every tap until it has ended.</summary>
    public static SceneObject Presenter()
    {
        var presenter = new ShowTransitions();
        presenter.onTransition += static () => SoundManager.Play(Sounds.Whoosh);
        return Kit.Canvas("Transitions", Layers.Transitions)
            .With(presenter)
            .Add(Kit.Node("TapGuard").Stretch().Blocking().With(new ShowOnTransition()));
    }

    public static FadeToBlackTransition Fade()
    {
        // The image is fully opaque because the group does the fading: at full group alpha nothing
        // of the scene shows through.
        var group = Kit.Group("Fade").Add(Kit.Image().Tinted(Palette.Dimmer.WithAlpha(1f)).Stretch());
        group.With(new FadeToBlackTransition { canvasGroup = group }.As(out var view));
        return view;
    }

    /// <summary>A ring that closes to a point.</summary>
    public static FadeToMaskTransition MaskHole()
    {
        // A point of size 0 lets the ring close completely, whereas LiquidFill's drop of 520
        // leaves a hole to look through.
        var (cover, point) = (Cover(), Kit.Node("Point").Sized(0f));
        var view = new FadeToMaskTransition
        {
            maskRect = point.Rect,
            mask = MaskShapes.Circle,
            controller = cover,
            startSize = 1.2f,
            easeStart = Ease.OutQuad,
            easeEnd = Ease.OutQuad,
        };
        return Kit.Node("MaskHole", view).Stretch().Add(point, cover.Object);
    }

    /// <summary>A drop closes in on the middle of the screen, and fills with the colours of the logo.</summary>
    public static WaterFillMaskTransition LiquidFill()
    {
        var liquid = new Material("liquid-fill");
        // Must follow the same two factors as the mask; an EndShare of 0.5, for example, would
        // give 260.
        liquid.SetFloat("_DropSize", DropRoom * FadeToMaskTransition.EndShare);

        var (cover, drop) = (Cover(), Kit.Node("Drop").Sized(DropRoom));
        var view = new WaterFillMaskTransition
        {
            maskRect = drop.Rect,
            mask = MaskShapes.Drop,
            controller = cover,
            backgroundImage = Kit.Image().Named("Background").Tinted(Palette.Counter).Stretch(),
            fillImage = Kit.Node("Liquid", new Image { Material = liquid }).Stretch(),
            fillCurve = AnimationCurve.Smooth((0f, 0.05f), (0.45f, 0.6f), (0.9f, 1f)),
            startSize = 2f,
            easeStart = Ease.OutCubic,
            easeEnd = Ease.OutQuad,
        };
        // The cover comes last, over the background and the liquid, so both are seen just through
        // its hole. The curve starts the liquid at 0.05 and has it full at 0.9, before the end.
        return Kit.Node("LiquidFill", view).Stretch().Add(drop, view.backgroundImage, view.fillImage, cover.Object);
    }

    /// <summary>The dusk sky, with a glowing rim round its hole.</summary>
    private static MultipleInvertedMaskController Cover()
    {
        // Each call makes its own material, so one transition's mask settings cannot leak into
        // another. The sky's lower colour is set here, its upper one through the image's Color.
        var material = new Material("inverted-mask");
        material.SetColor("_BottomColor", Palette.SkyBottom);
        material.SetColor("_OutlineColor", Palette.Accent);
        material.SetFloat("_OutlineWidth", 14f);
        material.SetFloat("_GlowWidth", 70f);

        var sky = Kit.Node("Cover", new Image { Color = Palette.SkyTop, Material = material });
        sky.With(new MultipleInvertedMaskController { background = sky }.As(out var controller));
        return controller;
    }
}
