namespace BrimletPuzzleGame.Core;

public enum GameState
{
    Play = 0,

    /// <summary>Taps on bottles are ignored.</summary>
    Pause = 1,
}
