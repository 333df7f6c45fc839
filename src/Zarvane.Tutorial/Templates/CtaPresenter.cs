using Zarvane.Engine.Rendering;
using Zarvane.Engine.Ui;
using Zarvane.Tutorial.Ctas.Displayers;
using Zarvane.Tutorial.Effects;
using Zarvane.UiKit;

namespace Zarvane.Tutorial.Templates;

/// <summary>Everything that shows calls to action. It draws nothing while there is none, and never catches the pointer.</summary>
public static class CtaPresenter
{
    /// <summary>It covers its parent, which must be a whole screen of UI.</summary>
    public static SceneObject Build()
    {
        var vignette = new MultipleVignetteController { background = Overlay("Vignette", "vignette") };
        var holes = new MultipleInvertedMaskController { background = Overlay("Holes", "inverted-mask") };
        var bands = new MultipleInvertedMaskBandDrawer { brain = holes };
        var views = Kit.Node("Views").Stretch();

        var material = holes.background.Material!;
        material.SetColor("_OutlineColor", Palette.Accent);
        material.SetFloat("_Margin", 18f);
        material.SetFloat("_LargestShape", 210f);

        return Kit.Node("Ctas").Stretch().With(new ShowCtas()).Add(
            vignette.background.With(vignette, new ShowCtaVignette { controller = vignette }),
            holes.background.With(holes, bands, new ShowCtaMask { controller = holes, multipleInvertedMaskBandDrawer = bands }),
            views.With(new ShowCtaPrefab { container = views }));
    }

    private static Image Overlay(string name, string shader) =>
        Kit.Node(name, new Image { Color = Palette.Dimmer, Material = new Material(shader) });
}
