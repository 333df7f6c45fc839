/*
 * Uses two games, one after the other. The first has collectible 0 saved at 4 and buys its next
 * step, to picture the popup that opens the token track. The second starts with it already at 5
 * and visits home, collection and journey, so these pictures do not depend on the first game's
 * outcome.
 */
using Quarra.Playtest.Players;
using Zarvane.Quarra.Meta.Inventory;
using Zarvane.Quarra.Screens;

namespace Quarra.Playtest.Shots;

/// <summary>
/// A collectible's normal track as it is completed, then everywhere its progress shows: home, collection, journey.
/// </summary>
public sealed class CollectionShots : IShotSet
{
    public void Take(Album album)
    {
        TakeLastNormalStep(album);
        using var game = Player.At(level: 16, setup: album.Setup, edit: progress =>
        {
            (progress.Collectibles[0], progress.Collectibles[1]) = (5, 2);
            progress.SetCurrency(Currency.SuperCompletionPoint, 12);
        });
        game.SelectCollectible(0);
        album.Snap(game, "home-track-opened");

        game.GoTo(PrimaryScreenType.Collection).Tap("CollectiblesTab");
        album.Snap(game, "track-opened");

        // Scrolls the journey back towards its start.
        game.GoTo(PrimaryScreenType.Journey).Scroll(Screen.Size / 2, -30);
        album.Snap(game, "journey-track-opened");
    }

    private static void TakeLastNormalStep(Album album)
    {
        using var game = Player.At(level: 16, setup: album.Setup, edit: progress => progress.Collectibles[0] = 4);
        // The points are given in the running game, after the collectible is selected, so that the
        // upgrade can be paid for.
        game.SelectCollectible(0).Give(Currency.CompletionPoint, 30);
        game.Tap("HomeScreen/Upgrade");
        game.WaitFor("UpgradeRewardPopup");
        album.Snap(game, "token-track-opens", afterSeconds: 1);
    }
}
