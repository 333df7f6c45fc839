/*
 * Loads the level test scene in one game and photographs it between presses of its skin and
 * palette buttons, so a picture depends on the presses before it.
 */
using Zarvane.Quarra.Content.Scenes;

namespace Quarra.Playtest.Shots;

/// <summary>The board's bench: every modifier in each skin, and each way of merging two colours.</summary>
public sealed class LevelTestShots : IShotSet
{
    public void Take(Album album)
    {
        using var game = new Driver(GameScenes.All, album.Setup.Adjust, album.Setup.MakeHost);
        game.Run(Stage.Load(LevelTestScene.Reference.Path));
        // The names only label the pictures: the first skin is shot before any tap, and a tap
        // prepares the next one.
        foreach (var skin in (string[])["tube", "flask", "flat", "rings", "debug"])
        {
            game.RunFor(1.5f);
            album.Snap(skin);
            game.Tap("SkinButton");
        }

        foreach (var palette in (string[])["pastel", "neon", "earth", "blend", "add", "multiply"])
        {
            game.Tap("PaletteButton");
            game.RunFor(1.5f);
            game.Tap("MergeButton");
            game.RunFor(1.5f);
            album.Snap(palette);
        }
    }
}
