using Zarvane.Quarra.Puzzle.Rules;

namespace Zarvane.Quarra.Puzzle.Levels;

/// <summary>Gives a copy of one level asset, whatever the level number.</summary>
public sealed class SOLevelDataProvider : LevelDataProvider
{
    public required SOLevelData so;

    public override LevelData GetLevelData(int level) => so.GetLevel();
}
