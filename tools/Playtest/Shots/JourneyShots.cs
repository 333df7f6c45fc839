using Quarra.Playtest.Players;
using Zarvane.Quarra.Meta.Customizables;
using Zarvane.Quarra.Meta.Inventory;
using Zarvane.Quarra.Screens;

namespace Quarra.Playtest.Shots;

/// <summary>The journey, the collection and the popups of their rewards.</summary>
public sealed class JourneyShots : IShotSet
{
    public void Take(Album album)
    {
        using var game = Player.At(level: 34, setup: album.Setup, edit: progress =>
        {
            (progress.Collectibles[0], progress.Collectibles[1], progress.Collectibles[2]) = (8, 6, 1);
            progress.currentXp = 90;
            progress.SetCurrency(Currency.CompletionPoint, 60);
            progress.UnlockCustomizable(CustomizableType.Container, 1);
            progress.UnlockCustomizable(CustomizableType.ColorPalette, 1);
        });
        Snap("xp-waiting");
        game.Tap("XpClaim");
        Snap("xp-reward");
        game.Tap("XpRewardPopup/Confirm");

        game.GoTo(PrimaryScreenType.Collection);
        Snap("collectibles");
        game.Tap("CustomizablesTab");
        Snap("skins");
        game.Tap("PalettesTab");
        Snap("palettes");

        game.GoTo(PrimaryScreenType.Journey);
        Snap("map");
        game.Scroll(Screen.Size / 2, -30);
        Snap("map-start");
        game.Scroll(Screen.Size / 2, 60);
        Snap("map-summit");

        void Snap(string picture)
        {
            game.RunFor(1f);
            album.Snap(picture);
        }
    }
}
