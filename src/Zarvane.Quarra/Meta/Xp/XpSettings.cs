/*
 * Answers XP and level lookups from one LevelsData table.
 */
using Zarvane.Quarra.Meta.Rewards;

namespace Zarvane.Quarra.Meta.Xp;

public sealed class XpSettings
{
    public required LevelsData LevelsData;

    public int GetLevelFromXp(int xp) => LevelsData.GetLevelFromXp(xp);

    public int GetXpFromLevel(int level) => LevelsData.GetXpFromLevel(level);

    /// <summary>
    /// Not clamped, unlike GetXpFromLevel: a level outside the table throws.
    /// </summary>
    public RewardBundle GetRewardForLevel(int level) => LevelsData.Levels[level].rewardBundle;
}
