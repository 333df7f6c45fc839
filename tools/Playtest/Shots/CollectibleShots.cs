/*
 * Builds a sheet of six pictures for each of the levels 0, 4 and 8, and fills it with the views
 * that the running game's collectible pool gives for ids 0 to 5. The game at level 110 serves only
 * to supply the pool and the stage.
 */
using Quarra.Playtest.Players;
using Zarvane.Common.Injection;
using Zarvane.Quarra.Content.Templates.Collectibles;
using Zarvane.Quarra.Meta.Collectibles;
using Zarvane.UiKit;

namespace Quarra.Playtest.Shots;

/// <summary>Every collectible as the atlas films it: locked, half built and complete.</summary>
public sealed class CollectibleShots : IShotSet
{
    public void Take(Album album)
    {
        using var game = Player.At(level: 110, setup: album.Setup);
        foreach (var level in (int[])[0, 4, 8])
        {
            var pictures = Enumerable.Range(0, 6).Select(_ => CollectiblePicture.Empty(520)).ToArray();
            // The high order puts the sheet in front of the game's own screens.
            var sheet = Kit.Canvas("Sheet", order: 1000).Add(
                Kit.Backdrop(),
                Kit.Node().Stretch().Grid(2, new Vector2(520), 20, pictures.Select(picture => picture.Object)));
            Stage.Spawn(sheet.Object);
            foreach (var (id, picture) in pictures.Index())
                picture.Set3DObject(Injector.Get<CollectiblePoolModel>().GetCollectibleView(id, level).Object);

            game.RunFor(1);
            album.Snap($"level-{level}");
            // The old sheet is destroyed and gets two frames to go before the next one is spawned.
            sheet.Object.Destroy();
            game.Step(2);
        }
    }
}
