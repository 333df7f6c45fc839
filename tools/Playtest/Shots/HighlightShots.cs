/*
 * Lays the looks of a call to action over the kit's gallery, which runs on a plain driver without
 * a player or saved progress. Show makes a named object the target, adds the looks through the
 * model, takes one picture on the way in and one when settled, and clears up for the next call.
 * The presenter is spawned once, before the first call, and serves them all.
 */
using Zarvane.Common.Enums;
using Zarvane.Common.Injection;
using Zarvane.Quarra.Content.Scenes;
using Zarvane.Tutorial.Ctas;
using Zarvane.Tutorial.Targets;
using Zarvane.Tutorial.Templates;
using Zarvane.UiKit;

namespace Quarra.Playtest.Shots;

/// <summary>Every look of a call to action, over the kit's gallery: on its way in, and settled.</summary>
public sealed class HighlightShots : IShotSet
{
    public void Take(Album album)
    {
        using var game = new Driver(GameScenes.All, album.Setup.Adjust, album.Setup.MakeHost);
        game.Run(Stage.Load(KitGallery.Reference.Path));
        Stage.Spawn(Kit.Canvas("Tutorial", 50).Add(CtaPresenter.Build()).Object);

        Show("hole", "Play", CtaLooks.Hole(), CtaLooks.TappingHand());
        Show("circle", "OpenPopup", CtaLooks.Hole(MaskShapes.Circle), CtaLooks.TappingHand());
        Show("band", "Play", CtaLooks.Band(), CtaLooks.SwipingHand());
        Show("vignette", "Play", CtaLooks.Vignette(), CtaLooks.TappingHandFromAbove());
        Show("drop", "OpenPopup", CtaLooks.Hole(MaskShapes.Drop, new Vector2(1.3f)));
        // The turn stays on the button, so this case comes last; it shows the band over a target
        // that is not upright.
        game.WaitFor("Play").Turned(z: 30f);
        Show("turned", "Play", CtaLooks.Band(), CtaLooks.SwipingHand());

        void Show(string picture, string target, params CtaExtraData[] looks)
        {
            // The same value goes to the target and to the provider, which is what ties the looks
            // to this object.
            var kind = new DynamicEnum(new DynamicEnumSettings(), 0);
            game.WaitFor(target).With(new Target(), new CtaTarget { Type = kind });

            var model = Injector.Get<CtaModel>();
            var provider = new EnumCtaTargetProvider { value = kind };
            model.AddCtas(0, new CtaData { targetProvider = provider, extraDatas = [.. looks] });
            game.RunFor(0.2f);
            album.Snap($"{picture}-opening");
            // Together with the 0.2 seconds above, the settled picture falls 1.55 seconds after
            // the looks were added.
            game.RunFor(1.35f);
            album.Snap(picture);
            model.ClearCtas();
            // Gives the cleared looks time to leave, so that they do not show in the next picture.
            game.RunFor(0.6f);
        }
    }
}
