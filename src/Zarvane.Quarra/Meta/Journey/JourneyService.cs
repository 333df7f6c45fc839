/*
 * Hands the configured milestones to the journey model at start-up. On each level change it asks
 * that model whether the level reached has a milestone and, if so, has the progression service
 * mark its reward as not claimed; ClaimReward later lifts that mark.
 */
using Zarvane.Common.Injection;
using Zarvane.Quarra.Meta.Progression;

namespace Zarvane.Quarra.Meta.Journey;

/// <summary>Records a milestone as owed the moment it is reached, so that closing the game cannot lose it.</summary>
[Singleton]
public sealed class JourneyService : Service
{
    [Inject] private readonly MetaSettingsModel _metaSettingsModel = null!;
    [Inject] private readonly ProgressionModel _progressionModel = null!;
    [Inject] private readonly ProgressionService _progressionService = null!;
    [Inject] private readonly JourneyModel _journeyModel = null!;

    public void ClaimReward(int level) => _progressionService.MarkRewardAsClaimed(level);

    protected override Task InitializeInternal()
    {
        _progressionModel.LevelChanged += ProgressionModelOnLevelChanged;
        _journeyModel.SetMilestones(_metaSettingsModel.Settings.JourneySettings.milestoneCollections);
        return Task.CompletedTask;
    }

    private void ProgressionModelOnLevelChanged()
    {
        // The event carries no level, so it is read from the model. A level without a milestone
        // leaves no mark.
        if (_journeyModel.TryGetMilestone(_progressionModel.Level, out _))
            _progressionService.MarkRewardAsNotClaimed(_progressionModel.Level);
    }
}
