/*
 * Tells what granted the current bundle; None accompanies a cleared one.
 */
namespace Zarvane.Quarra.Meta.Rewards;

public enum RewardBundleOrigin
{
    None = 0,
    Journey = 1,
    GameWin = 2,
    Xp = 3,
    Upgrade = 4,
    GameOver = 5,
}
