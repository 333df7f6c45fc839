/*
 * Holds the milestone collections that JourneyService passes to the journey model.
 */
namespace Zarvane.Quarra.Meta.Journey;

public sealed class JourneySettings
{
    /// <summary>In journey order.</summary>
    public required MilestoneCollection[] milestoneCollections;
}
