using Quarra.Playtest.Players;
using Zarvane.Common.Injection;
using Zarvane.Engine.Input;
using Zarvane.Quarra.Meta.Inventory;
using Zarvane.Quarra.Meta.Lives;
using Zarvane.Quarra.Screens;

namespace Quarra.Playtest.Shots;

public sealed class MenuShots : IShotSet
{
    public void Take(Album album)
    {
        using var game = Player.At(level: 11, coins: 60, album.Setup);
        Snap("home");

        foreach (var (button, picture, exit) in new[]
        {
            ("Settings", "settings", "SettingsPopup/Close"),
            ("Information", "information", "InformationPopup/Confirm"),
            ("TopBar/Vouchers", "vouchers", "CurrencyPopup/Confirm"),
            ("TopBar/Lives", "full-lives", "FullLivesPopup/Close"),
            ("LeaderBoardTab", "leaderboard", "HomeTab"),
        })
        {
            game.Tap(button);
            Snap(picture);
            game.Tap(exit);
            game.RunFor(0.5f);
        }

        game.Tap("Settings");
        game.Tap("SettingsPopup/Haptics");
        Snap("haptics-off");
        game.Tap("SettingsPopup/Close");

        game.Progress.SetCurrency(Currency.CompletionPoint, 140);
        game.Tap("LeaderBoardTab");
        game.Step(5);
        album.Snap("turning");
        game.GoTo(PrimaryScreenType.Home);

        game.Tap("Perks");
        Snap("perk-drawer");
        game.Tap("UndoStock");
        Snap("perk");
        game.Tap("PerkPopup/Close");

        game.SetLives(0);
        game.Tap("Play");
        Snap("out-of-lives");
        game.Tap("OutOfLivesPopup/Confirm");
        Snap("not-enough-coins");

        game.Press(Key.Escape);
        game.Press(Key.Escape);
        Injector.Get<LifeService>().AddUnlimitedLiveTime(TimeSpan.FromHours(2));
        game.Tap("TopBar/Lives");
        Snap("unlimited-lives");

        void Snap(string picture)
        {
            game.RunFor(1f);
            album.Snap(picture);
        }
    }
}
