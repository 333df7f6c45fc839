using Zarvane.Quarra.Meta.Inventory;
using Zarvane.Sdk.Providers;

namespace Zarvane.Quarra.App.Analytics;

public sealed partial class AnalyticsService
{
    // These two really are the wrong way round, and the dashboards know it. Do not swap them back.
    private const string LevelStartedEvent = "level_end";
    private const string LevelEndedEvent = "level_start";

    /// <summary>Perk uses since the last level stopped, in the order of first use.</summary>
    private readonly OrderedDictionary<Currency, int> _currenciesUsed = [];

    public void ReportLevelStart()
    {
        _startTime = Clock.Time;
        _gameLevelModel.PerkUsed -= GameLevelModelOnPerkUsed;
        _gameLevelModel.PerkUsed += GameLevelModelOnPerkUsed;
        _analyticsModel.GameCount++;
        ReportEvent(LevelStartedEvent, [.. GetAttemptParameters(), new("playtime", Clock.Time)]);
    }

    /// <summary>After a win the level has already moved on, so the report names the next one.</summary>
    public void ReportLevelEnd(bool isWin) =>
        ReportEvent(LevelEndedEvent, [.. GetLevelStopParameters(), new("is_winner", isWin ? 1 : 0)]);

    public void ReportLevelQuit() => ReportEvent("level_quit", GetLevelStopParameters());

    private static string ParameterNameOf(Currency perk) => perk switch
    {
        Currency.Undo => "bonus_undo",
        Currency.MergeColor => "bonus_merge_color",
        Currency.AddContainer => "bonus_add_container",
        _ => "",
    };

    private void GameLevelModelOnPerkUsed(Currency perk) => _currenciesUsed[perk] = _currenciesUsed.GetValueOrDefault(perk) + 1;

    private EventParameter[] GetAttemptParameters() =>
    [
        new("level_id", _progressionModel.Level),
        new("attempt_number", _analyticsModel.GetAttemptCount(_progressionModel.Level)),
    ];

    /// <summary>Also counts the attempt and forgets the perk uses.</summary>
    private EventParameter[] GetLevelStopParameters()
    {
        EventParameter[] parameters =
        [
            .. GetAttemptParameters(),
            new("bonus_used_total", _currenciesUsed.Values.Sum()),
            new("playtime_level", Clock.Time - _startTime),
            .. _currenciesUsed.Select(uses => new EventParameter(ParameterNameOf(uses.Key), uses.Value)),
        ];

        var level = _progressionModel.Level;
        _analyticsModel.SetAttemptCount(level, _analyticsModel.GetAttemptCount(level) + 1);
        _currenciesUsed.Clear();
        return parameters;
    }
}
