/*
 * Films four scene transitions in one game, from boot to title, into a level, back out and into a
 * gallery, where each starts from the scene that the last one reached.
 */
using Quarra.Playtest.Players;
using Zarvane.Common.Injection;
using Zarvane.Quarra.Content.Scenes;
using Zarvane.Quarra.Screens.Navigation;

namespace Quarra.Playtest.Shots;

public sealed class TransitionShots : IShotSet
{
    public void Take(Album album)
    {
        using var game = Player.Prepared(level: 14, setup: album.Setup);
        game.Run(Stage.Load(BootScene.Reference.Path));
        Film("title", 0.5f, 0.6f, 0.45f);

        game.Tap("Play");
        Film("liquid", 0.1f, 0.12f, 0.28f, 0.2f, 0.17f, 0.1f);

        game.RunFor(1.5f);
        game.Tap("Quit");
        game.Tap("QuitPopup/Confirm");
        Film("hole", 0.15f, 0.15f, 0.4f);

        Injector.Get<NavigationService>().LoadSceneAsync(KitGallery.Reference.Path, LoadMode.Single).Forget();
        Film("fade", 0.35f);

        // Gaps add up, so "hole" is shot at 0.15, 0.3 and 0.7 seconds. The closing wait lets the
        // new scene arrive before the next tap.
        void Film(string name, params float[] gaps)
        {
            foreach (var gap in gaps)
            {
                game.RunFor(gap);
                album.Snap(name);
            }

            game.WaitForScene();
        }
    }
}
