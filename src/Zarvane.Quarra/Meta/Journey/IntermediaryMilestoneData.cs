namespace Zarvane.Quarra.Meta.Journey;

/// <summary>A small milestone inside a world.</summary>
public sealed class IntermediaryMilestoneData : JourneyMilestoneData
{
    public override bool IsWorld => false;
}

public readonly record struct LevelIntermediaryMilestone(int levelID, IntermediaryMilestoneData data);
