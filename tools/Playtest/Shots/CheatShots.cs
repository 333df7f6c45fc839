/*
 * Takes one debug game through the options window, then through a level's board with the window
 * and a popup over it. F1 and Escape bring the window up and put it away between pictures, so the
 * order of the key presses matters.
 */
using Quarra.Playtest.Players;
using Zarvane.Engine.Input;
using Zarvane.Quarra.Puzzle.Rules;

namespace Quarra.Playtest.Shots;

/// <summary>The options window, and the bare board under it and under a popup.</summary>
public sealed class CheatShots : IShotSet
{
    public void Take(Album album)
    {
        // The copy of the setup turns debugging on for this game only; the album's own setup stays
        // as it was.
        using var game = Player.At(level: 12, setup: album.Setup with { IsDebug = true });
        game.Press(Key.F1);
        album.Snap("options");
        game.ScrollTo("DebugOptions/ClearPrefs");
        album.Snap("options-end");

        game.TapOptions("ProgressionPreset/More", "LoadProgressionPreset");
        game.Press(Key.Escape);
        album.Snap(game, "mid-game");
        game.TapOptions("PlayCurrencyGain");
        game.Press(Key.Escape);
        album.Snap(game, "gain", 0.9f);

        game.StartLevel().WearDebugSkin().ShowBoard("0121 .... 0?0.. 0102 2211 00.. 1122");
        album.Snap(game, "bare-board", 0.5f);
        game.Press(Key.F1);
        album.Snap(game, "options-over-board", 0.5f);
        game.Press(Key.F1);
        // Setting the state directly brings up the no-moves popup without playing the board into a
        // dead end.
        game.Board.SetGameState(GameLevelState.Locked);
        album.Snap(game, "no-moves-over-board", 0.8f);
    }
}
