using Quarra.Playtest.Players;
using Zarvane.Common.Injection;
using Zarvane.Quarra.Meta.Customizables;
using Zarvane.Quarra.Meta.Inventory;
using Zarvane.Quarra.Meta.Journey;
using Zarvane.Quarra.Meta.Progression;
using Zarvane.Quarra.Screens;

namespace Quarra.Playtest.Shots;

/// <summary>The journey, the collection and the popups of their rewards.</summary>
public sealed class JourneyShots : IShotSet
{
    public void Take(Album album)
    {
        using var game = Player.At(level: 49, setup: album.Setup, edit: progress =>
        {
            (progress.Collectibles[0], progress.Collectibles[1], progress.Collectibles[2]) = (6, 7, 1);
            progress.currentXp = 90;
            progress.SetCurrency(Currency.CompletionPoint, 60);
            progress.SetCurrency(Currency.SuperCompletionPoint, 25);
            progress.UnlockCustomizable(CustomizableType.Container, 1);
            progress.UnlockCustomizable(CustomizableType.ColorPalette, 1);
        });
        Snap("xp-waiting");
        game.Tap("XpClaim");
        Snap("xp-reward");
        game.Collect("Xp");

        game.SelectCollectible(2).Tap("HomeScreen/Upgrade");
        SnapPopup("Upgrade", "upgrade-skin");
        game.GoTo(PrimaryScreenType.Home).SelectCollectible(1).Tap("HomeScreen/Upgrade");
        SnapPopup("Upgrade", "upgrade-coins");

        Injector.Get<JourneyModel>().LastSeenLevel = 45;
        game.WinIntoJourney();
        album.Snap("uncovered");
        game.RunFor(0.5f);
        album.Snap("climbing");
        SnapPopup("Collectible", "new-world");

        game.GoTo(PrimaryScreenType.Collection).Tap("CollectiblesTab");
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

        Injector.Get<ProgressionService>().SetLevel(54);
        game.GoTo(PrimaryScreenType.Home).WinIntoJourney();
        SnapPopup("Journey", "milestone");

        void SnapPopup(string kind, string picture)
        {
            game.WaitFor($"{kind}RewardPopup");
            Snap(picture);
            game.Collect(kind);
        }

        void Snap(string picture)
        {
            game.RunFor(1f);
            album.Snap(picture);
        }
    }
}
