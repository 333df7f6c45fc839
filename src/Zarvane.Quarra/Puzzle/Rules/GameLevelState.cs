namespace Zarvane.Quarra.Puzzle.Rules;

[Flags]
public enum GameLevelState
{
    Win = 1,

    /// <summary>No move is left that changes anything.</summary>
    Locked = 2,
    Playing = 4,
}
