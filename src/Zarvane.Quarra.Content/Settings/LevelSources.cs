using BrimletPuzzleGame.Levels;
using Zarvane.Quarra.Puzzle.Levels;
using Zarvane.Quarra.Puzzle.Rules;

namespace Zarvane.Quarra.Content.Settings;

/// <summary>The levels that a level scene can be given.</summary>
public static class LevelSources
{
    public const int CampaignLength = 120;

    // The levels before it teach the game, and would be dull a second time.
    private const int FirstReplayedLevel = 20;

    /// <summary>The game's levels, made by tools/Levels.</summary>
    public static AllLevelsDataProvider Campaign() => new()
    {
        so = new LevelsSettings
        {
            levels = [.. CampaignFiles().Select(path => new SOLevelData(path))],
            startLevelCycle = FirstReplayedLevel,
            endLevelCycle = CampaignLength - FirstReplayedLevel,
        },
    };

    /// <summary>The same files, read anew for each game: an edit shows without a restart.</summary>
    public static JsonLevelDataProvider Files() => new()
    {
        levels = new SoJsonLevelData { Levels = [.. CampaignFiles().Select(path => new MetaLevelData { json = path })] },
    };

    /// <summary>The older game's levels.</summary>
    public static ShittyPluginJsonLevelDataProvider Bottles() => new() { jsonFile = AllBottles.ListPath };

    /// <summary>Every modifier and shape on one board, for looking at a skin.</summary>
    public static SOLevelDataProvider Showcase() => new()
    {
        so = new SOLevelData(LevelSketch.Parse("1?2?00 31!22 4455445501 3123#0 0... 3... .... .... ..", LevelDifficulty.Hard)),
    };

    /// <summary>One pour from a win, for looking at what follows it.</summary>
    public static DefaultLevelDataProvider OneMove() => new() { levelData = LevelSketch.Parse("000. 0...") };

    private static IEnumerable<string> CampaignFiles() => Enumerable.Range(0, CampaignLength).Select(LevelJson.PathOf);
}
