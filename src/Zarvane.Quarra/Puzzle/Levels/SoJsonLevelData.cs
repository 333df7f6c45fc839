using Zarvane.Quarra.Puzzle.Rules;

namespace Zarvane.Quarra.Puzzle.Levels;

/// <param name="difficulty">A note for designers: it is not applied to the level.</param>
/// <param name="json">The asset path of the level's file.</param>
public readonly record struct MetaLevelData(LevelDifficulty difficulty, string json);

/// <summary>An ordered list of JSON level files.</summary>
public sealed class SoJsonLevelData
{
    public required MetaLevelData[] Levels;
}
