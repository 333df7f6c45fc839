/*
 * Numbers the tutorial flags in sequence, so they can't combine as bits.
 */
namespace Zarvane.Quarra.Tutorials.Flags;

public enum QuarraTutorialFlags
{
    Unset = -1,
    HideLevelRewards = 0,
    ShowCanBeTransferredIntoFeedback = 1,
}
