using Zarvane.Quarra.Puzzle.Rules;

namespace Zarvane.Quarra.Puzzle.Levels;

/// <summary>The ordered list of levels, and the stretch of it that is replayed once the player is past its end.</summary>
public sealed class LevelsSettings
{
    public required SOLevelData[] levels;

    /// <summary>The first entry that is replayed.</summary>
    public int startLevelCycle = 15;

    /// <summary>The length of the replayed stretch, not its last entry.</summary>
    public int endLevelCycle = 80;

    public LevelData GetLevel(int level)
    {
        endLevelCycle = Math.Min(endLevelCycle, levels.Length);
        return levels[level < levels.Length ? level : GetReplayIndex(level)].GetLevel();
    }

    private int GetReplayIndex(int level)
    {
        // A list too short for the whole cycle wraps within as much of the cycle as it has.
        var start = startLevelCycle < levels.Length ? startLevelCycle : 0;
        return start + (level % endLevelCycle % (levels.Length - start));
    }
}
