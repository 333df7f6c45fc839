/*
 * Turns changes in the game's models into analytics events, user properties and crash-report keys.
 * InitializeInternal subscribes to the models and sends a first snapshot; from then on their
 * events drive the private handlers, while level reports are called from outside.
 * UpdateUserProperties resends the whole set from the current counters and progression, so a
 * counter has to be written before it is called. The start time is shared: loading time is
 * measured from it first, and each level start then overwrites it.
 */
using System.Globalization;
using Newtonsoft.Json;
using Zarvane.Common.Injection;
using Zarvane.Engine.Tweens;
using Zarvane.Quarra.Meta.Collectibles;
using Zarvane.Quarra.Meta.Inventory;
using Zarvane.Quarra.Meta.Progression;
using Zarvane.Quarra.Meta.Rewards;
using Zarvane.Quarra.Puzzle;
using Zarvane.Quarra.Screens;
using Zarvane.Sdk.Providers;
using Zarvane.Tutorial;

namespace Zarvane.Quarra.App.Analytics;

/// <summary>The game's events, user properties and crash-report keys. Dashboards rely on every name and its order.</summary>
[Singleton]
public sealed partial class AnalyticsService : Service
{
    [Inject] private readonly AnalyticsModel _analyticsModel = null!;
    [Inject] private readonly TutorialModel _tutorialModel = null!;
    [Inject] private readonly ProgressionModel _progressionModel = null!;
    [Inject] private readonly CollectiblesModel _collectiblesModel = null!;
    [Inject] private readonly CollectiblesService _collectiblesService = null!;
    [Inject] private readonly RewardsModel _rewardsModel = null!;
    [Inject] private readonly UIModel _uiModel = null!;
    [Inject] private readonly GameLevelModel _gameLevelModel = null!;

    /// <summary>Game time at initialisation, and later at the start of the last level.</summary>
    private float _startTime;

    /// <summary>
    /// Built anew at each access, so an event names the tutorial that is current when it is sent.
    /// </summary>
    private EventParameter[] TutorialParameters =>
    [
        new("tutorial_name", _tutorialModel.CurrentTutorialName),
        new("feature", _tutorialModel.CurrentTutorialDescription),
    ];

    /// <summary>
    /// Static, so code without the service can report too. The provider is looked up at each call
    /// and not kept.
    /// </summary>
    public static void ReportEvent(string eventName, params IReadOnlyList<EventParameter> parameters) =>
        SdkProviders.Current.Analytics.LogEvent(eventName, parameters);

    public static void AddBugReportCustomKey(string key, string value) =>
        SdkProviders.Current.CrashReporter.SetCustomKey(key, value);

    /// <summary>Writes an event to the log instead of sending it.</summary>
    public static void LogEvent(string eventName, params IReadOnlyList<EventParameter> parameters) =>
        Log.Info($"[{Clock.Now:HH:mm:ss}] {eventName}{string.Concat(parameters.Select(parameter => $"\n{parameter} . "))}");

    /// <summary>
    /// Sends every property whatever has changed, so callers need not know which one their change
    /// touches.
    /// </summary>
    public void UpdateUserProperties()
    {
        SetUserProperty("game_count", _analyticsModel.GameCount);
        SetUserProperty("session_count", _analyticsModel.SessionCount);
        SetUserProperty("ads_interstitial_count", _analyticsModel.InterstitialCount);
        SetUserProperty("ads_rv_count", _analyticsModel.RewardedVideoCount);
        SetUserProperty("coins_count", _progressionModel.GetCurrency(Currency.SoftCurrency));
        SetUserProperty("coins_spent", _analyticsModel.SoftCurrencySpent);
        SetUserProperty("level", _progressionModel.Level);
        SetUserProperty("voucher_balance", _progressionModel.GetCurrency(Currency.CompletionPoint));
        SetUserProperty("token_balance", _progressionModel.GetCurrency(Currency.SuperCompletionPoint));
    }

    protected override Task InitializeInternal()
    {
        // Must be set before the first screen change, which subtracts it to get the loading time.
        _startTime = Clock.Time;
        // Raised before the properties go out below, so that session_count already includes this
        // session.
        _analyticsModel.SessionCount++;

        // Boostrap initialises the rewards and collectibles services after this one, so these
        // handlers are in place for what those services raise while starting.
        _tutorialModel.Updated += UpdateTutorial;
        _progressionModel.ProgressionChanged += UpdateProgression;
        _progressionModel.CurrencyAdded += UpdateCurrency;
        _rewardsModel.Changed += RewardsModelOnChanged;
        _uiModel.PrimaryScreenChanged += UiModelOnPrimaryScreenChanged;
        _collectiblesModel.CollectibleUpgraded += CollectiblesModelOnCollectibleUpgraded;
        _tutorialModel.TutorialStarted += TutorialModelOnTutorialStarted;
        _tutorialModel.StepEventFinished += TutorialModelOnStepEventFinished;
        _tutorialModel.TutorialEnded += TutorialModelOnTutorialEnded;

        // The handlers run only on changes, so the state already loaded has to be pushed once by
        // hand. It goes before the session event, which therefore follows up-to-date properties.
        UpdateUserProperties();
        UpdateTutorial();
        UpdateProgression();
        ReportEvent("session_start_custom");
        return Task.CompletedTask;
    }

    /// <summary>
    /// The invariant culture keeps the text the same whatever the device's language, for instance
    /// in the sign of a negative number.
    /// </summary>
    private static string Digits(int value) => value.ToString(CultureInfo.InvariantCulture);

    private static void SetUserProperty(string name, int value) =>
        SdkProviders.Current.Analytics.SetUserProperty(name, Digits(value));

    private void UpdateTutorial()
    {
        AddBugReportCustomKey("Ftue Finished", _tutorialModel.IsTutorialFinished("ftue").ToString());
        AddBugReportCustomKey("Upgrade 1 Finished", _tutorialModel.IsTutorialFinished("upgrade1").ToString());
        AddBugReportCustomKey("Tutorial Step", Digits(_tutorialModel.CurrentStepIndex));
    }

    /// <summary>
    /// Runs on every progression change and serialises the whole inventory each time, so that a
    /// crash report shows what the player held at the last change.
    /// </summary>
    private void UpdateProgression()
    {
        UpdateUserProperties();
        AddBugReportCustomKey("Current Level", Digits(_progressionModel.Level));
        AddBugReportCustomKey("Inventory",
            JsonConvert.SerializeObject(_progressionModel.Progression.Inventory, Formatting.Indented));
    }

    private void UpdateCurrency(Currency currency, int amount)
    {
        // Only spending counts, and it arrives as a negative amount of soft currency. Gains, zero
        // and other currencies stop here.
        if (currency != Currency.SoftCurrency || amount >= 0)
            return;

        // Subtracting a negative amount adds it: 100 spent and an amount of -30 give 130. The sum
        // is made in long and clamped, so the total stays at int.MaxValue instead of wrapping to a
        // negative number.
        _analyticsModel.SoftCurrencySpent = int.CreateSaturating((long)_analyticsModel.SoftCurrencySpent - amount);
        UpdateUserProperties();
    }

    private void RewardsModelOnChanged()
    {
        // No current rewards, given as null, means no events. Otherwise each reward gets an event
        // of its own.
        foreach (var reward in _rewardsModel.GetCurrentRewards() ?? [])
        {
            ReportEvent("special_item_unlocked",
                new("item_id", reward.GetRewardType().ToString()),
                new("item_name", reward.GetName()));
        }
    }

    private void UiModelOnPrimaryScreenChanged(Ease ease)
    {
        // Unsubscribing on the first call makes loading_complete a once-per-launch event. Later
        // screen changes would measure from a level's start instead.
        _uiModel.PrimaryScreenChanged -= UiModelOnPrimaryScreenChanged;
        ReportEvent("loading_complete", new EventParameter("total_loading_time", Clock.Time - _startTime));
    }

    /// <summary>
    /// Here item_id carries the reward type, the constant text Collectible, and the item is told
    /// apart by item_name, which is empty when the id has no data. The cost is sent as text, the
    /// level as a number.
    /// </summary>
    private void CollectiblesModelOnCollectibleUpgraded(int id, CurrencyAmountPair price) => ReportEvent("special_item_upgraded",
        new("item_name", _collectiblesModel.GetCollectibleData(id)?.name ?? ""),
        new("item_id", nameof(RewardType.Collectible)),
        new("upgrade_level", _collectiblesService.GetCollectibleLevel(id)),
        new("upgrade_type", price.currency.ToString()),
        new("upgrade_cost", Digits(price.amount)));

    private void TutorialModelOnTutorialStarted() => ReportEvent("tutorial_started", TutorialParameters);

    /// <summary>
    /// Only the step's index is reported, after the two tutorial parameters; the content is left
    /// out.
    /// </summary>
    private void TutorialModelOnStepEventFinished(int index, string content) =>
        ReportEvent("tutorial_progressed", [.. TutorialParameters, new("step_id", index)]);

    private void TutorialModelOnTutorialEnded() => ReportEvent("tutorial_completed", TutorialParameters);
}
