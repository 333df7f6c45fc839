using Zarvane.Quarra.Puzzle.Rules;

namespace Zarvane.Quarra.Puzzle.Levels;

/// <summary>Gives the levels of a list in order, and replays part of it past its end.</summary>
public sealed class AllLevelsDataProvider : LevelDataProvider
{
    public required LevelsSettings so;

    public override LevelData GetLevelData(int level) => so.GetLevel(level);
}
