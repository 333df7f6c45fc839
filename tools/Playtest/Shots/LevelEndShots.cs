/*
 * Pictures a level's controls and endings in five games, each with its own level, coins and saved
 * progress, so that none relies on what another has done. Losing and winning are long scripts in
 * which each tap needs the popup that the step before has brought up. Waits are counted from the
 * previous picture.
 */
using Quarra.Playtest.Players;
using Zarvane.Quarra.Meta.Inventory;
using Zarvane.Quarra.Puzzle.Rules;
using Zarvane.Sdk.Local;
using Zarvane.Sdk.Providers;

namespace Quarra.Playtest.Shots;

/// <summary>The level's controls, and the ways in which a level ends.</summary>
public sealed class LevelEndShots : IShotSet
{
    public void Take(Album album)
    {
        Padlock(album);
        Lose(album);
        Win(album);
        ReachGift(album);
        OutrunJourney(album);
    }

    private static void Padlock(Album album)
    {
        // Takes the two tutorials out of the finished ones, so that the merge slot still has its
        // padlock.
        using var game = Player.At(5, setup: album.Setup, edit: saved => saved.finishedTutorials.ExceptWith(["merge", "extraTube"]));
        game.StartLevel().Tap("MergeColorSlot/Padlock");
        album.Snap(game, "padlock", 0.4f);
    }

    private static void Lose(Album album)
    {
        // Starts with coins but without an extra container, so that the first popup offers to
        // continue rather than to use one.
        using var game = Player.At(29, coins: 1250, album.Setup, saved => saved.SetCurrency(Currency.AddContainer, 0));
        game.StartLevel();
        album.Snap("hud");
        game.Tap("Quit");
        album.Snap(game, "quit", 0.5f);
        game.Tap("QuitPopup/Stay");
        game.RunFor(0.3f);
        game.PlayIntoDeadEnd();
        album.Snap(game, "no-moves", 0.6f);
        game.Tap("Continue");
        album.Snap(game, "continued", 0.8f);
        game.WaitUntilStill().PlayIntoDeadEnd();
        album.Snap(game, "no-moves-free", 0.6f);
        game.Tap("NoMoves/Continue");
        game.WaitUntilGone("NoMoves");

        // A level just started has no moves, so locking it at once gives the popup with nothing to
        // undo.
        game.QuitLevel().StartLevel().Board.SetGameState(GameLevelState.Locked);
        album.Snap(game, "nothing-to-undo", 0.6f);
        // Playing again takes the popup away, so that the quit button can be reached.
        game.Board.SetGameState(GameLevelState.Playing);
        game.RunFor(0.3f);
        game.QuitLevel();
        // Now two extra containers are owned, and the same dead end offers to use one.
        game.Progress.SetCurrency(Currency.AddContainer, 2);
        game.StartLevel().PlayIntoDeadEnd();
        album.Snap(game, "no-moves-owned", 0.6f);
        game.Tap("NoMoves/UseAddContainer");
        album.Snap(game, "no-moves-owned-used", 0.6f);
    }

    private static void Win(Album album)
    {
        using var game = Player.At(9, coins: 1250, album.Setup);
        game.StartLevel();
        album.Snap("hard");
        game.Solve();
        // From the solved board, the three pictures fall at 0.4, 2.7 and 4.9 seconds.
        album.Snap(game, "title", 0.4f);
        album.Snap(game, "rewards", 2.3f);
        album.Snap(game, "victory", 2.2f);
        var rewardeds = ((LocalAdMediation)SdkProviders.Current.Mediation).Rewarded;
        // Holds back the ad's reply, so that it is still loading when the picture is taken.
        rewardeds.ShowReply = new Reply(Delay: 2);
        game.Tap("Double");
        album.Snap(game, "loading-ad", 0.5f);
        // The delay served only that picture; later requests get the default reply.
        rewardeds.ShowReply = default;
        game.Tap("AdCard/Continue");
        album.Snap(game, "doubled", 0.6f);
        game.Tap("Next");
        // After the tap on "Next" the pictures fall at 0.25, 0.65 and 1.2 seconds.
        album.Snap(game, "burst", 0.25f);
        album.Snap(game, "flight", 0.4f);
        album.Snap(game, "leaving", 0.55f);
    }

    private static void ReachGift(Album album)
    {
        // The level is saved as failed before, so solving it is no first try.
        using var game = Player.At(14, setup: album.Setup, edit: saved => saved.failedLevels.Add(14));
        game.StartLevel().Solve();
        album.Snap(game, "wave", 0.45f);
        // The argument is evaluated first: the victory is hurried until its buttons are there, and
        // only then does the wait before the picture begin.
        album.Snap(game.SkipVictory(), "gift");
    }

    private static void OutrunJourney(Album album)
    {
        using var game = Player.At(1233, coins: 99_999, album.Setup);
        album.Snap("late-home");
        // A single pour joins the four 0s, so the win does not depend on solving a late level.
        game.StartLevel().ShowBoard("000. 0...").Solve();
        album.Snap(game.SkipVictory(), "journey-over");
    }
}
