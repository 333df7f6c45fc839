/*
 * Walks one saved game through the home screen's popups, the perk drawer, the shortages of
 * currency and lives, and a failing save, taking a picture at each stop. The stops share one
 * player and run in order: currency, lives and open popups left by one step are what the next step
 * starts from. Services reached through the injector are changed directly where a tap could not
 * bring the state about. The expected log complaints are forgiven along the way, since the command
 * would otherwise count them as faults.
 */
using Quarra.Playtest.Players;
using Zarvane.Common.Injection;
using Zarvane.Engine.Input;
using Zarvane.Quarra.Meta.Inventory;
using Zarvane.Quarra.Meta.Lives;
using Zarvane.Quarra.Meta.Progression;
using Zarvane.Quarra.Puzzle.Levels;
using Zarvane.Quarra.Screens;

namespace Quarra.Playtest.Shots;

public sealed class MenuShots : IShotSet
{
    public void Take(Album album)
    {
        using var game = Player.At(level: 11, coins: 60, album.Setup);
        album.Snap(game, "home");

        // Button to open, picture name, then the control that leads back home. The half second
        // after the exit lets one popup go before the next button is tapped.
        foreach (var (button, picture, exit) in new[]
        {
            ("Settings", "settings", "SettingsPopup/Close"),
            ("Information", "information", "InformationPopup/Confirm"),
            ("TopBar/Vouchers", "vouchers", "CurrencyPopup/Confirm"),
            ("TopBar/Coins", "coins", "CurrencyPopup/Confirm"),
            ("TopBar/Tokens", "tokens", "CurrencyPopup/Confirm"),
            ("TopBar/Lives", "full-lives", "FullLivesPopup/Close"),
            ("LeaderBoardTab", "leaderboard", "HomeTab"),
        })
        {
            game.Tap(button);
            album.Snap(game, picture);
            game.Tap(exit);
            game.RunFor(0.5f);
        }

        game.Tap("Settings");
        game.Tap("SettingsPopup/Haptics");
        album.Snap(game, "haptics-off");
        game.Tap("SettingsPopup/Close");
        game.WaitUntilGone("SettingsPopup");

        game.Progress.SetCurrency(Currency.CompletionPoint, 140);
        game.Tap("LeaderBoardTab");
        // Only five frames pass, so that the picture catches the screens in mid-turn.
        game.Step(5);
        album.Snap("turning");
        game.GoTo(PrimaryScreenType.Home);

        game.Tap("Perks");
        album.Snap(game, "perk-drawer");
        foreach (var perk in new[] { "Undo", "MergeColor", "AddContainer" })
        {
            game.Tap($"{perk}Stock");
            album.Snap(game, "perk");
            game.Tap("PerkPopup/Close");
        }

        // With no completion points left, the upgrade button leads to the shortage popup instead
        // of an upgrade.
        game.SelectCollectible(0).Progress.SetCurrency(Currency.CompletionPoint, 0);
        game.Tap("HomeScreen/Upgrade");
        album.Snap(game, "not-enough-vouchers");
        game.Press(Key.Escape);

        game.SetLives(2);
        game.Tap("TopBar/Lives");
        album.Snap(game, "more-lives");
        game.Press(Key.Escape);

        game.SetLives(0);
        game.Tap("Play");
        album.Snap(game, "out-of-lives");
        game.Tap("OutOfLivesPopup/Confirm");
        album.Snap(game, "not-enough-coins");

        // Two popups were opened since the lives ran out, hence two presses before the lives
        // button is tapped again.
        game.Press(Key.Escape);
        game.Press(Key.Escape);
        Injector.Get<LifeService>().AddUnlimitedLiveTime(TimeSpan.FromHours(2));
        game.Tap("TopBar/Lives");
        album.Snap(game, "unlimited-lives");
        game.Press(Key.Escape);

        // A directory that sits on the path of the temporary save file keeps a file from being
        // written there, so the forced save fails. Deleting it below lets a later save succeed,
        // which the wait for the resumed notice relies on.
        var obstacle = Directory.CreateDirectory(game.PathOf("progression.data.tmp"));
        Injector.Get<ProgressionService>().ForceSave();
        album.Snap(game, "saving-failed", afterSeconds: 0.5f);
        SnapRefusedLevel(album, game);
        obstacle.Delete();
        game.RunUntil(() => game.IsShown("Notice/Resumed"), limit: 6f);
        album.Snap(game, "saving-resumed");
        game.Forgive(error => error.Contains("could not be saved", StringComparison.Ordinal));
        game.StartLevel().Tap("Quit");
        album.Snap(game, "quit-for-free");
    }

    /// <summary>Play on a level whose file is garbage, while the saving notice still shows.</summary>
    private static void SnapRefusedLevel(Album album, Player game)
    {
        var levels = Injector.Get<PlayableLevels>();
        var (shipped, garbage) = (levels.Levels, game.PathOf("garbage-level.json"));
        File.WriteAllText(garbage, "not json");
        // The list needs an entry at the player's own index: for level 11 it holds 12 entries, 0
        // to 11, and they all point at the garbage file.
        levels.Levels = new AllLevelsDataProvider
        {
            so = new LevelsSettings { levels = [.. Enumerable.Range(0, game.Level + 1).Select(_ => new SOLevelData(garbage))] },
        };
        game.Tap("Play");
        album.Snap(game, "saving-failed-and-level-refused", afterSeconds: 0.5f);
        game.Forgive(warning => warning.Contains(" is refused: ", StringComparison.Ordinal));
        // The shipped levels must be back before the caller starts a real level.
        levels.Levels = shipped;
    }
}
