using Zarvane.Engine.Input;

namespace Quarra.Playtest.Players;

public sealed partial class Player
{
    /// <summary>Opens the debug options if need be, and scrolls to each button in turn to tap it.</summary>
    public void TapOptions(params IEnumerable<string> buttons)
    {
        if (!IsShown("DebugOptions"))
            Press(Key.F1);

        foreach (var button in buttons)
            Tap(ScrollTo($"DebugOptions/{button}"));
    }
}
