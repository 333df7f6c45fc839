using Quarra.Playtest.Players;
using Zarvane.Engine.Input;

namespace Quarra.Playtest.Shots;

public sealed class CheatShots : IShotSet
{
    public void Take(Album album)
    {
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
    }
}
