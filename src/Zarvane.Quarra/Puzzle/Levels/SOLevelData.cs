using Zarvane.Quarra.Puzzle.Rules;

namespace Zarvane.Quarra.Puzzle.Levels;

/// <summary>One authored level with its difficulty. Play only ever gets copies of it.</summary>
public sealed class SOLevelData
{
    private readonly Lazy<LevelData> _level;

    public SOLevelData(LevelData levelData) => _level = new(LevelValidator.Validate(levelData, "The authored level"));

    /// <summary>A level in a JSON asset, read when it is first needed.</summary>
    public SOLevelData(string path) => _level = new(() => LevelJson.Read(Assets.ReadText(path), path));

    public LevelData LevelData => _level.Value;

    public LevelData GetLevel() => LevelData.Clone();
}
