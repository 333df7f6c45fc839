using Zarvane.Quarra.Meta.Rewards;

namespace Zarvane.Quarra.Meta.Journey;

/// <summary>What reaching a level of the journey gives.</summary>
public abstract class JourneyMilestoneData
{
    public required RewardBundle RewardBundle;

    public abstract bool IsWorld { get; }
}
