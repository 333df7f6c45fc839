using Zarvane.Quarra.Meta.Rewards;

namespace Zarvane.Quarra.Meta.Xp;

/// <summary>One XP level: the XP that completes it and what completing it gives.</summary>
public readonly record struct LevelStep(int amountToReachNext, RewardBundle rewardBundle);

/// <summary>The table of XP levels, level 0 first. It holds at least one.</summary>
public sealed class LevelsData
{
    public required LevelStep[] Levels { get; init; }

    /// <summary>The total XP at which each level is complete.</summary>
    private int[] Thresholds => field ??= GenerateLookupTable();

    /// <summary>The level being worked on, which is the number of levels once all are complete.</summary>
    public int GetLevelFromXp(int xp) => Thresholds.Count(threshold => threshold <= xp);

    /// <summary>The total XP that completes a level: 0 before the first, the last threshold past the table.</summary>
    public int GetXpFromLevel(int level) => level < 0 ? 0 : Thresholds[Math.Min(level, Thresholds.Length - 1)];

    private int[] GenerateLookupTable()
    {
        Log.Info($"Generating xp lookup table {Levels.Length}");
        var thresholds = new int[Levels.Length];
        var total = 0;
        for (var level = 0; level < Levels.Length; level++)
            thresholds[level] = total += Levels[level].amountToReachNext;

        return thresholds;
    }
}
