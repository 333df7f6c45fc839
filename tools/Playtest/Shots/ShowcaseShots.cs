/*
 * Photographs the collectibles in three separate games: an early one with an empty pedestal, a
 * late one with six collectibles at different levels, and the test scene. The late game goes on
 * from its still pictures to an upgrade and a swipe, so it depends on which collectible was
 * selected last.
 */
using Quarra.Playtest.Players;
using Zarvane.Quarra.Content.Scenes;
using Zarvane.Quarra.Meta.Inventory;

namespace Quarra.Playtest.Shots;

/// <summary>Home with each collectible and with none, an upgrade as it plays, and the test scene.</summary>
public sealed class ShowcaseShots : IShotSet
{
    public void Take(Album album)
    {
        TakeEmptyPedestal(album);
        TakeCollectibles(album);
        TakeTestScene(album);
    }

    private static void TakeEmptyPedestal(Album album)
    {
        using var game = Player.At(level: 1, setup: album.Setup);
        game.RunFor(1);
        album.Snap("empty");
    }

    private static void TakeCollectibles(Album album)
    {
        // The position is the collectible's id: number 0 is saved at level 3, and number 2 at
        // level 0.
        int[] levels = [3, 7, 0, 5, 8, 6];
        using var game = Player.At(level: 110, setup: album.Setup, edit: saved =>
        {
            foreach (var (id, level) in levels.Index())
                saved.Collectibles[id] = level;
        });
        game.Give(Currency.CompletionPoint, 40);

        // Going backwards ends on number 0, which is therefore the one that the upgrade below
        // plays on.
        foreach (var id in Enumerable.Range(0, levels.Length).Reverse())
        {
            game.SelectCollectible(id).RunFor(1.5f);
            album.Snap($"collectible-{id}");
        }

        game.Tap("Upgrade");
        // The times are gaps, not moments: the pictures fall 0.15, 0.37 and 2.37 seconds after the
        // tap.
        foreach (var (moment, seconds) in ((string, float)[])[("flash", 0.15f), ("pop", 0.22f), ("next", 2)])
        {
            game.RunFor(seconds);
            album.Snap(moment);
        }

        game.Swipe(new Vector2(900, 1000), new Vector2(600, 1000));
        album.Snap("sliding");
    }

    private static void TakeTestScene(Album album)
    {
        using var game = new Driver(GameScenes.All, album.Setup.Adjust, album.Setup.MakeHost);
        game.Run(Stage.Load(CollectibleTestScene.Reference.Path));
        game.Tap("CauldronButton");
        game.Tap("CompleteButton");
        game.Swipe(new Vector2(400, 1100), new Vector2(560, 1100));
        game.RunFor(0.3f);
        album.Snap("test-scene");
    }
}
