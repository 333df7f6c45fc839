/*
 * Runs the same script in a fresh game for each skin and puts the skin before each picture's name,
 * as in "flask-growing". The script moves from one animation to the next by taps, perks and new
 * boards. Its waits are counted from the previous picture or from the moment the board comes to
 * rest, so they must be kept in step with the animations' lengths.
 */
using Quarra.Playtest.Players;
using Zarvane.Quarra.Meta.Inventory;
using Zarvane.Quarra.Puzzle.Rules;

namespace Quarra.Playtest.Shots;

/// <summary>The middle of every container animation besides the pour, on each skin.</summary>
public sealed class ContainerAnimationShots : IShotSet
{
    public void Take(Album album)
    {
        foreach (var skin in Enum.GetValues<Skin>())
        {
            using var game = Player.At(level: 14, setup: album.Setup).Wear(skin).StartLevel();
            Take(game, name => album.Snap($"{skin}-{name}".ToLowerInvariant()));
        }
    }

    private static void Take(Player game, Action<string> snap)
    {
        // Does not wait for the entrance, since the first picture is taken in the middle of it.
        game.ShowBoard("1?2?00 00.. 3?4?5?1! 2345 1234#0 5!132 45.. ....", waitForEntrance: false);
        After(0.33f, "appearing");
        After(2.2f, "at-rest");

        game.TapContainer(2);
        After(0.15f, "selected");
        // The 00 on top of container 0 goes onto 00.. and completes 0000; this one pour leads to
        // the revealing, unlocking and corked pictures.
        game.TapContainer(0);
        game.TapContainer(1);
        After(0.3f, "moving");

        game.WaitUntilStill();
        // Counted from the end of the pour, the next four pictures fall at 0.12, 0.25, 0.32 and
        // 1.52 seconds.
        After(0.12f, "revealing-and-unlocking");
        After(0.13f, "unlocking-middle");
        After(0.07f, "corked");
        After(1.2f, "finished");

        game.UsePerk(Currency.Undo);
        After(0.2f, "undoing");
        game.WaitUntilStill().UsePerk(Currency.MergeColor);
        After(0.35f, "merging");
        game.WaitUntilStill().UsePerk(Currency.AddContainer);
        After(0.15f, "extra-tube");
        // Lets the extra tube finish appearing, so that the second use of the perk is pictured
        // growing it.
        game.RunFor(1);
        game.UsePerk(Currency.AddContainer);
        After(0.15f, "growing");

        game.ShowBoard("0121 2102 012. 333333333. 45#1");
        After(1, "other-shapes");

        // Locks the state directly, so no moves have to be played to reach the dead end.
        game.ShowBoard("0121 2102 012. 2011").Board.SetGameState(GameLevelState.Locked);
        After(0.3f, "dead-end");

        void After(float seconds, string name)
        {
            game.RunFor(seconds);
            snap(name);
        }
    }
}
