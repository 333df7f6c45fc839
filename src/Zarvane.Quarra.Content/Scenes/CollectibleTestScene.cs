/*
 * Sets up a test scene in which one collectible at a time can be viewed and operated. Build makes
 * a bench for each model, a grid of keys that switches between the benches, a lens with a button
 * that takes pictures, and a backdrop. Each bench has its own TestCollectibleAnimations, which its
 * keys and its bubble drive, so the progress of one model is kept apart from the others.
 */
using Zarvane.Common.Motion;
using Zarvane.Common.Scenes;
using Zarvane.Common.Widgets;
using Zarvane.Engine.Rendering;
using Zarvane.Engine.Ui;
using Zarvane.Meshes.Background;
using Zarvane.Quarra.Content.Templates.Cheats;
using Zarvane.Quarra.Content.Templates.Collectibles;
using Zarvane.Quarra.Content.Templates.Collectibles.Models;
using Zarvane.Quarra.Meta.Collectibles;
using Zarvane.Quarra.Meta.Collectibles.Showcase;
using Zarvane.UiKit;

namespace Zarvane.Quarra.Content.Scenes;

/// <summary>A bench for each collectible: unlock it piece by piece, swipe to turn it, tap to shake its liquid.</summary>
public static class CollectibleTestScene
{
    public static readonly SceneReference Reference = new("Scenes/CollectibleTest");

    public static IEnumerable<SceneObject> Build()
    {
        var camera = UiCamera.Build();
        // The scene has no game camera, so the UI camera is made the main one and its mask is
        // widened to take in the collectibles' layer.
        camera.IsMain = true;
        camera.LayerMask |= 1 << CollectibleLook.Layer;

        CollectibleView3D[] views =
        [
            PotionStillModel.Build(), CauldronModel.Build(), HourglassModel.Build(),
            LanternModel.Build(), BellTowerModel.Build(), OrreryModel.Build(),
        ];
        // The list must be made here: a lazy query would build new benches whenever it was read,
        // and the keys below compare benches by identity. The first bench starts active and the
        // others hidden.
        var benches = views.Select((view, index) => Bench(view).SetActive(index == 0)).ToList();
        var choices = views.Zip(benches, (view, own) =>
            BenchKey.Build(ButtonStyle.Violet, view.Object.Name, () => benches.ForEach(bench => bench.SetActive(bench == own))));

        // The size fits two rows of three keys: 3 * 316 + 2 * 24 is 996 and 2 * 110 + 24 is 244. A
        // seventh model would need a third row and a height of 378.
        var picker = Kit.Node("Picker").Sized(996, 244).Anchored(Anchor.Top, 0, -40).Grid(3, new Vector2(316, 110), 24, choices);
        var canvas = Kit.Canvas("CollectibleTest").With(new PlaySceneOverrider()).Add(benches).Add(picker);
        var lens = Showcase.Camera();
        canvas.Add(PictureButton(lens).At(Anchor.Bottom, 0, 220));
        return [camera.Object, lens.Object, Sky(camera), canvas];
    }

    /// <summary>Saves the model as it stands, on a transparent ground, in the data folder.</summary>
    private static SceneObject PictureButton(Camera lens)
    {
        // The size is read once, when the scene is built, so pictures keep that resolution.
        var film = new RenderTexture(Screen.Width, Screen.Height);
        var taker = new SceneScreenshotTaker
        {
            saveDirectory = "pictures",
            fileName = "collectible",
            captureCamera = lens,
            debugRenderTexture = film,
        };
        var button = BenchKey.Build(ButtonStyle.Violet, "Picture", taker.Capture).With(taker);
        // Ties the texture's lifetime to the button, as nothing else here releases it.
        film.DisposeWith(button);
        return button;
    }

    private static SceneObject Sky(Camera camera)
    {
        var gradient = new GradientBackground
        {
            camera = camera,
            gradient = new Gradient((0, Color.Hex(0x8A4AA8)), (0.45f, Palette.SkyMiddle), (1, Palette.SkyTop)),
            GradientType = GradientType.RADIAL,
            strength = 0,
            NCircleDivision = 48,
        };
        // With depth off the backdrop neither hides the models nor is hidden by depth, so its
        // place behind them rests on the sorting layer of -1.
        var paint = new Material("unlit") { State = new RenderState(BlendMode.Off, DepthMode.Off, CullMode.Off) };
        return new SceneObject("Sky")
            .With(new MeshRenderer { Material = paint, SortingLayer = -1 }, gradient)
            .OnLayer(UiCamera.Layer);
    }

    private static SceneObject Bench(CollectibleView3D view)
    {
        // The order matters: the bubble needs the button and the tester needs the bubble, so the
        // click can be connected only once the tester exists.
        var next = new Button();
        var bubble = Showcase.Bubble("Next", next, Kit.Label("Next\npiece", TextStyle.Body.OnCream));
        var tester = new TestCollectibleAnimations { view = view, upgrade = bubble, shakeStrength = 4 };
        next.onClick += tester.UnlockLevel;

        var stage = Showcase.Stage(view.Object);
        // The swipe goes to the stage's first child, so reordering the children in Showcase.Stage
        // would make it turn something else.
        stage.Children[0].With(new RotateSwipeDynamicInertia { inertiaMultiplier = 20, resetDelay = 2 });

        var actions = Kit.Row(
            24,
            BenchKey.Build(ButtonStyle.Cream, "Reset", tester.Reset),
            BenchKey.Build(ButtonStyle.Green, "Unlock", tester.UnlockLevel),
            BenchKey.Build(ButtonStyle.Amber, "Complete", () =>
            {
                // SetLevel takes no argument, so the level has to be written first. A view with
                // five unlock actions is put at level 5.
                tester.level = view.unlockActions.Length;
                tester.SetLevel();
            }));
        return Kit.Node("Bench").Stretch().With(tester).Add(stage, bubble.Object, actions.At(Anchor.Bottom, 0, 380));
    }
}
