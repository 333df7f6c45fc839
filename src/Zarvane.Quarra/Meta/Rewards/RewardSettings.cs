using Zarvane.Quarra.Puzzle.Rules;

namespace Zarvane.Quarra.Meta.Rewards;

public readonly record struct RewardDifficultyPair(LevelDifficulty levelDifficulty, RewardBundle reward);

/// <summary>What the end of a level gives.</summary>
public sealed class RewardSettings
{
    /// <summary>Granted when a lost level is given up.</summary>
    public required RewardBundle gameOverRewardBundle;

    public required RewardDifficultyPair[] baseWinRewardBundles;

    /// <summary>Added when the won level was never lost.</summary>
    public required RewardBundle firstTryWinRewardBundle;

    /// <summary>Added when the next level lies inside a world of the journey.</summary>
    public required RewardBundle worldRewardBundle;

    /// <summary>What watching a video multiplies the coins of a win by.</summary>
    public int RewardedAddMultiplier = 2;

    public RewardBundle GetBaseWinRewardBundle(LevelDifficulty difficulty) =>
        baseWinRewardBundles.First(pair => pair.levelDifficulty == difficulty).reward;
}
