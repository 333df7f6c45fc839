/*
 * Answers which milestone, span or world belongs to a level by searching the collections handed to
 * SetMilestones, which announces each replacement. Until then the array is empty and every search
 * comes back without a result. The last level seen is kept apart from these, in preferences, and
 * setting it raises no event.
 */
using System.Diagnostics.CodeAnalysis;
using Zarvane.Common.Injection;
using Zarvane.Engine.Storage;

namespace Zarvane.Quarra.Meta.Journey;

/// <summary>The worlds and milestones along the levels.</summary>
[Singleton]
public sealed class JourneyModel
{
    public event Action? Changed;

    public MilestoneCollection[] MilestonesCollection { get; private set; } = [];

    /// <summary>The level up to which the journey screen has shown the player's progress.</summary>
    public int LastSeenLevel
    {
        get => Preferences.GetInt("LastSeenLevel", 0);
        set => Preferences.SetInt("LastSeenLevel", value);
    }

    public void SetMilestones(MilestoneCollection[] milestones)
    {
        MilestonesCollection = milestones;
        Changed?.Invoke();
    }

    public bool TryGetMilestone(int level, [NotNullWhen(true)] out JourneyMilestoneData? milestone)
    {
        // The first span in array order that knows the level wins.
        foreach (var span in MilestonesCollection)
        {
            if (span.TryGetMilestoneData(level, out milestone))
                return true;
        }

        milestone = null;
        return false;
    }

    public bool TryGetMilestoneSpan(int level, [NotNullWhen(true)] out MilestoneCollection? span)
    {
        span = Array.Find(MilestonesCollection, candidate => candidate.IsLevelInsideSpan(level));
        return span is not null;
    }

    /// <summary>
    /// False both outside every span and inside a span that has no world.
    /// </summary>
    public bool IsLevelInsideWorld(int level) => TryGetMilestoneSpan(level, out var span) && span.world is not null;

    /// <summary>The milestone levels on either side of a level. <c>Next</c> is 0 past the last milestone.</summary>
    public (int Previous, int Next) GetNextRewardInfo(int level)
    {
        var previous = 0;
        // Relies on spans and their milestones being in ascending order, as the first level beyond
        // the given one ends the search.
        foreach (var milestoneLevel in MilestonesCollection.SelectMany(MilestoneLevels))
        {
            // A milestone at the level itself counts as previous: with milestones 1, 5 and 10,
            // level 5 gives (5, 10) and level 10 gives (10, 0).
            if (milestoneLevel > level)
                return (previous, milestoneLevel);

            previous = milestoneLevel;
        }

        return (previous, 0);
    }

    /// <summary>
    /// The start of a span counts as a milestone too, ahead of its intermediary ones.
    /// </summary>
    private static IEnumerable<int> MilestoneLevels(MilestoneCollection span) =>
        span.intermediaryMilestones.Select(milestone => milestone.levelID).Prepend(span.startLevel);
}
