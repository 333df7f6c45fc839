using Zarvane.Quarra.Puzzle.Rules;

namespace Zarvane.Quarra.Puzzle.Levels;

/// <summary>Gives its one inline level itself, not a copy: play changes it.</summary>
public sealed class DefaultLevelDataProvider : LevelDataProvider
{
    public required LevelData levelData;

    public override LevelData GetLevelData(int level) => LevelValidator.Validate(levelData, "The inline level");
}
