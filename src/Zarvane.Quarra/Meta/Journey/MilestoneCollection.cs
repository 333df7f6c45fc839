/*
 * Tells whether a level lies in one span of the journey and which milestone it carries, if any.
 */
using System.Diagnostics.CodeAnalysis;

namespace Zarvane.Quarra.Meta.Journey;

/// <summary>A span of levels with its milestones. Most spans are worlds.</summary>
public sealed record MilestoneCollection
{
    public required string name;
    public WorldMilestoneDataSo? world;
    public LevelIntermediaryMilestone[] intermediaryMilestones = [];
    public required int startLevel;

    /// <summary>Inclusive.</summary>
    public required int endLevel;

    public bool IsLevelInsideSpan(int level) => startLevel <= level && level <= endLevel;

    public bool TryGetMilestoneData(int level, [NotNullWhen(true)] out JourneyMilestoneData? milestone)
    {
        // On the first level the world's milestone wins over an intermediary one for the same
        // level. Without a match, Array.Find gives the element type's default, whose null data
        // makes the method return false.
        milestone = level == startLevel && world is not null
            ? world.data
            : Array.Find(intermediaryMilestones, intermediary => intermediary.levelID == level).data;
        return milestone is not null;
    }
}
