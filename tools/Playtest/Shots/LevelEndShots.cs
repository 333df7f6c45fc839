using Quarra.Playtest.Players;
using Zarvane.Quarra.Meta.Inventory;

namespace Quarra.Playtest.Shots;

/// <summary>The level's controls, and the ways in which a level ends.</summary>
public sealed class LevelEndShots : IShotSet
{
    public void Take(Album album)
    {
        Lose(album);
        Win(album);
        ReachGift(album);
    }

    private static void Lose(Album album)
    {
        using var game = Player.At(29, coins: 1250, album.Setup, saved => saved.SetCurrency(Currency.AddContainer, 0));
        game.StartLevel();
        album.Snap("hud");
        game.Tap("Quit");
        Snap(game, album, 0.5f, "quit");
        game.Tap("QuitPopup/Stay");
        game.RunFor(0.3f);
        game.PlayIntoDeadEnd();
        Snap(game, album, 0.6f, "no-moves");
        game.Tap("Continue");
        Snap(game, album, 0.8f, "continued");
    }

    private static void Win(Album album)
    {
        using var game = Player.At(9, coins: 1250, album.Setup);
        game.StartLevel();
        album.Snap("hard");
        game.Solve();
        Snap(game, album, 0.4f, "title");
        Snap(game, album, 2.3f, "rewards");
        Snap(game, album, 2.2f, "victory");
        game.Tap("Double");
        game.Tap("AdCard/Continue");
        Snap(game, album, 0.6f, "doubled");
        game.Tap("Next");
        Snap(game, album, 0.25f, "burst");
        Snap(game, album, 0.4f, "flight");
        Snap(game, album, 0.55f, "leaving");
    }

    private static void ReachGift(Album album)
    {
        using var game = Player.At(14, setup: album.Setup, edit: saved => saved.failedLevels.Add(14));
        game.StartLevel().Solve().SkipVictory();
        Snap(game, album, 0.6f, "gift");
    }

    private static void Snap(Player game, Album album, float afterSeconds, string name)
    {
        game.RunFor(afterSeconds);
        album.Snap(name);
    }
}
