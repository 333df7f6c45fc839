using Zarvane.Quarra.Puzzle.Rules;

namespace Zarvane.Quarra.Puzzle.Levels;

/// <summary>Where a level scene gets its level from.</summary>
public abstract class LevelDataProvider
{
    /// <param name="level">The player's level number, from 0.</param>
    public abstract LevelData GetLevelData(int level);
}
