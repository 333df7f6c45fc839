namespace Zarvane.Quarra.Puzzle.Rules;

/// <summary>The numbers are stored in level files.</summary>
public enum LevelDifficulty
{
    Normal = 0,
    Hard = 1,
    SuperHard = 2,
}
