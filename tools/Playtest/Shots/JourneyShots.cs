/*
 * Plays one long game from level 49 and collects rewards on the way: experience, two upgrades, a
 * new world and a milestone, with a tour of the collection and the journey in between. The saved
 * progress is prepared so that these rewards are within reach. Each popup has to be collected
 * before the next step, since later taps need the screens beneath it.
 */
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
        // Collectibles 2 and 1 start at 1 and 7, so that their next steps give a skin and coins;
        // the points saved here pay for them.
        using var game = Player.At(level: 49, setup: album.Setup, edit: progress =>
        {
            (progress.Collectibles[0], progress.Collectibles[1], progress.Collectibles[2]) = (6, 7, 1);
            progress.currentXp = 90;
            progress.SetCurrency(Currency.CompletionPoint, 60);
            progress.SetCurrency(Currency.SuperCompletionPoint, 25);
            progress.UnlockCustomizable(CustomizableType.Container, 1);
            progress.UnlockCustomizable(CustomizableType.ColorPalette, 1);
        });
        album.Snap(game, "xp-waiting");
        game.Tap("XpClaim");
        album.Snap(game, "xp-reward");
        game.Collect("Xp");

        game.SelectCollectible(2).Tap("HomeScreen/Upgrade");
        SnapPopup("Upgrade", "upgrade-skin");
        game.GoTo(PrimaryScreenType.Home).SelectCollectible(1).Tap("HomeScreen/Upgrade");
        SnapPopup("Upgrade", "upgrade-coins");

        // The start stored 49 as the last level seen; putting it back to 45 leaves the journey
        // several levels to climb after the win.
        Injector.Get<JourneyModel>().LastSeenLevel = 45;
        game.WinIntoJourney();
        // Taken without running the game on, to catch the journey as it is uncovered; half a
        // second later it is climbing.
        album.Snap("uncovered");
        game.RunFor(0.5f);
        album.Snap("climbing");
        SnapPopup("Collectible", "new-world");

        game.GoTo(PrimaryScreenType.Collection).Tap("CollectiblesTab");
        album.Snap(game, "collectibles");
        game.Tap("CustomizablesTab");
        album.Snap(game, "skins");
        game.Tap("PalettesTab");
        album.Snap(game, "palettes");

        game.GoTo(PrimaryScreenType.Journey);
        album.Snap(game, "map");
        game.Scroll(Screen.Size / 2, -30);
        album.Snap(game, "map-start");
        // Twice the distance of the scroll before, in the other direction, to get from the start
        // to the summit.
        game.Scroll(Screen.Size / 2, 60);
        album.Snap(game, "map-summit");

        // Skips the levels in between, so that the next win reaches the milestone.
        Injector.Get<ProgressionService>().SetLevel(54);
        game.GoTo(PrimaryScreenType.Home).WinIntoJourney();
        SnapPopup("Journey", "milestone");

        // The kind names both the popup and the reward: "Upgrade" waits for "UpgradeRewardPopup".
        // The album runs the game for a second before the picture, and collecting then clears the
        // way.
        void SnapPopup(string kind, string picture)
        {
            game.WaitFor($"{kind}RewardPopup");
            album.Snap(game, picture);
            game.Collect(kind);
        }
    }
}
