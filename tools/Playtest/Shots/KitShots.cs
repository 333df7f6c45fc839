/*
 * Tours the kit's gallery on a plain driver, which loads that scene alone, without a player or
 * saved progress.
 */
using Zarvane.Quarra.Content.Scenes;

namespace Quarra.Playtest.Shots;

public sealed class KitShots : IShotSet
{
    public void Take(Album album)
    {
        using var game = new Driver(GameScenes.All, album.Setup.Adjust, album.Setup.MakeHost);
        game.Run(Stage.Load(KitGallery.Reference.Path));
        game.Step(3);
        album.Snap("buttons");

        game.Tap("Play");
        // Taken straight after the tap, while the button still shows it.
        album.Snap("pressed");

        foreach (var (button, picture) in new[] { ("CardsTab", "cards"), ("EffectsTab", "effects"), ("OpenPopup", "popup") })
        {
            game.Tap(button);
            // Lets the tab or popup finish opening before its picture.
            game.RunFor(0.5f);
            album.Snap(picture);
        }
    }
}
