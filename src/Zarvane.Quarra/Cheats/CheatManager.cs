/*
 * Offers debug operations on progress, lives, language, tutorials and settings, and applies the
 * selected settings set when it starts. Most members pass straight on to the model or service that
 * owns the state. SetPlayerProgression and ClearProgression go further: they wipe the preferences,
 * replace the progress and then repair the selections that depend on it. The selected settings set
 * is kept in the preferences, while the index of the progression preset lives in this object.
 */
using Zarvane.Common.Injection;
using Zarvane.Engine.Localization;
using Zarvane.Engine.Storage;
using Zarvane.Quarra.App.Languages;
using Zarvane.Quarra.Meta;
using Zarvane.Quarra.Meta.Collectibles;
using Zarvane.Quarra.Meta.Customizables;
using Zarvane.Quarra.Meta.Inventory;
using Zarvane.Quarra.Meta.Journey;
using Zarvane.Quarra.Meta.Lives;
using Zarvane.Quarra.Meta.Progression;
using Zarvane.Quarra.Meta.Rewards;
using Zarvane.Quarra.Puzzle;
using Zarvane.Quarra.Puzzle.Rules;
using Zarvane.Quarra.Puzzle.Settings;
using Zarvane.Quarra.Screens.Navigation;
using Zarvane.Quarra.Tutorials;
using Zarvane.Tools.Helpers;
using Zarvane.Tutorial;

namespace Zarvane.Quarra.Cheats;

/// <summary>The debug operations. It is in every run, with or without cheats, because it also applies the settings set.</summary>
public sealed class CheatManager : InjectableBehaviour
{
    private const string CurrentSettingsKey = "CurrentSettings";

    public required SettingsNamePair[] allSettings;
    public required PlayerProgressionSettings[] progressionSettings;

    [Inject] private readonly GameSettingsModel _gameSettingsModel = null!;
    [Inject] private readonly GameLevelModel _gameLevelModel = null!;
    [Inject] private readonly MetaSettingsModel _metaSettingsModel = null!;
    [Inject] private readonly NavigationSettingsModel _navigationSettingsModel = null!;
    [Inject] private readonly ProgressionModel _progressionModel = null!;
    [Inject] private readonly ProgressionService _progressionService = null!;
    [Inject] private readonly LifeService _lifeService = null!;
    [Inject] private readonly JourneyModel _journeyModel = null!;
    [Inject] private readonly RewardsService _rewardsService = null!;
    [Inject] private readonly LocalizationService _localizationService = null!;
    [Inject] private readonly TutorialModel _tutorialModel = null!;
    [Inject] private readonly CustomizablesService _customizablesService = null!;
    [Inject] private readonly CollectiblesService _collectiblesService = null!;

    private int _playerProgressionIndex;

    /// <summary>The last one that started.</summary>
    public static CheatManager? Instance => EngineState.Get<Started>().Last;

    /// <summary>Raising it grants the rewards of every level on the way.</summary>
    public int Level
    {
        get => _progressionModel.Level;
        set
        {
            // Going down, or staying put, sets the level directly and takes no rewards back. The
            // loop below then has nothing to do.
            if (value <= Level)
                _progressionService.SetLevel(value);

            // Going from 5 to 8 grants the rewards of 5, 6 and 7 and stops at 8. As in a real win,
            // the rewards are computed before NextLevel, because they belong to the level being
            // completed.
            while (Level < value)
            {
                _rewardsService.ComputeLevelRewards(Level);
                _progressionService.NextLevel();
            }

            _progressionModel.ClearCurrencyBuffer();
        }
    }

    public int Xp
    {
        get => _progressionModel.Xp;
        set => _progressionService.SetXp(value);
    }

    public int LastSeenLevel
    {
        get => _journeyModel.LastSeenLevel;
        set => _journeyModel.LastSeenLevel = value;
    }

    public Locale Locale
    {
        get => Locales.Selected;
        set => _localizationService.SetLocale(value);
    }

    public int LocaleIndex
    {
        get => Locales.Available.ToList().IndexOf(Locale);
        // Wraps at both ends, so a caller can step by one without checking: with 5 locales, 5
        // selects the first and -1 the last.
        set => Locale = Locales.Available[value.PositiveModulo(Locales.Available.Count)];
    }

    public int PlayerProgressionIndex
    {
        // The index is stored as given and wrapped when read, so stepping past either end is fine.
        // At least one preset is needed for the modulo.
        get => _playerProgressionIndex.PositiveModulo(progressionSettings.Length);
        set => _playerProgressionIndex = value;
    }

    public string PlayerProgressionName => progressionSettings[PlayerProgressionIndex].name;

    public GameQuarraType CurrentSettings
    {
        // Reads as Brimlet3D while nothing is stored, which is also the case after the preferences
        // have been deleted.
        get => (GameQuarraType)Preferences.GetInt(CurrentSettingsKey, (int)GameQuarraType.Brimlet3D);
        set
        {
            Preferences.SetInt(CurrentSettingsKey, (int)value);
            ApplyGameQuarraSettings();
        }
    }

    /// <summary>
    /// Replaces the player with the preset at PlayerProgressionIndex. Select the preset first; the
    /// call takes no argument and overwrites the current progress.
    /// </summary>
    public void SetPlayerProgression()
    {
        // A running tutorial would go on guiding a player who is no longer there, possibly with saving turned off.
        if (_tutorialModel.IsInTutorial)
            _tutorialModel.FinishTutorial();

        // What went with the old player becomes what a player at this point would have: the XP levels
        // reached are claimed and the journey has shown the way so far, before the screens hear of the new progress; then
        // something owned is worn.
        Preferences.DeleteAll();
        var progression = progressionSettings[PlayerProgressionIndex].GetDefaultProgressionData();
        // Derived from the preset's XP rather than configured with it, so the claimed levels
        // always match the XP.
        progression.claimedXpLevels = _metaSettingsModel.Settings.XpSettings.GetLevelFromXp(progression.currentXp);
        _journeyModel.LastSeenLevel = progression.currentLevel;
        _progressionModel.SetProgressionData(progression);
        _progressionService.ForceSave();
        _collectiblesService.RepairSelection();
        _customizablesService.WearOnlyWhatIsOwned();
        // Comes last, because finishing a tutorial and loading the preset both change what should
        // be locked.
        RefreshTutorialLocks();
    }

    public void ClearProgression()
    {
        // The preferences also hold the saved language, the sound and haptics options and the
        // settings set, so those fall back to their defaults the next time they are read.
        Preferences.DeleteAll();
        _progressionService.ClearData();
        _lifeService.ClearData();
        // The selections are repaired only after the progress is cleared, since they are checked
        // against what the player now owns.
        _collectiblesService.RepairSelection();
        _customizablesService.WearOnlyWhatIsOwned();
    }

    public void ClearLife() => _lifeService.ClearData();

    public void FinishTutorial()
    {
        _tutorialModel.FinishTutorial();
        // Saved after the tutorial has ended, as saving may be turned off while one is running.
        _progressionService.ForceSave();
        RefreshTutorialLocks();
    }

    public void AddCurrency(Currency currency, int amount) => _progressionService.TryAddCurrency(currency, amount);

    /// <summary>Books the currency display's sample gains and flies them, so that the counters end on what is stored.</summary>
    public void PlayCurrencyGain()
    {
        // Without a display on the stage nothing is booked either, so no gain arrives unseen.
        if (Stage.Find<ShowCurrencyGain>() is not { } display)
            return;

        // The block ends the batch before the display starts, so all the gains are booked together
        // by the time they fly.
        using (_progressionService.SaveTogether())
        {
            foreach (var data in display.debugGain)
                _progressionService.TryAddCurrency(data.gain.currency, data.gain.amount, useDelayedValue: true);
        }

        display.DebugGain();
    }

    public void AddLife(int amount)
    {
        // The sign picks the operation, because the life service takes unsigned amounts: -3
        // removes 3 lives, and 0 adds none.
        if (amount < 0)
            _lifeService.TryRemoveLife((uint)-amount);
        else
            _lifeService.AddLife((uint)amount);
    }

    public void RemoveTime(TimeSpan span) => _lifeService.RemoveTime(span);

    public void AddUnlimitedLiveTime(TimeSpan span) => _lifeService.AddUnlimitedLiveTime(span);

    public void SetGameState(GameLevelState state) => _gameLevelModel.SetGameState(state);

    /// <summary>
    /// The first entry of the type wins if several share it.
    /// </summary>
    public SettingsNamePair GetSettings(GameQuarraType type) => Array.Find(allSettings, set => set.type == type);

    public void ApplyGameQuarraSettings()
    {
        // A set may leave any of its three parts null. That part keeps the settings already in
        // place, so after a switch the old and the new set can be mixed.
        var set = GetSettings(CurrentSettings);
        if (set.game is not null)
            _gameSettingsModel.SetSettings(set.game);
        if (set.navigation is not null)
            _navigationSettingsModel.SetSettings(set.navigation);
        if (set.meta is not null)
            _metaSettingsModel.SetSettings(set.meta);
    }

    protected override void OnStart()
    {
        // Registered before the settings are applied, so code that reacts to them can already use
        // Instance. A manager that starts later takes the place of this one.
        EngineState.Get<Started>().Last = this;
        ApplyGameQuarraSettings();
    }

    /// <summary>
    /// Call it after the tutorial state or the progress has changed, not before, so that the
    /// actions run against the new state.
    /// </summary>
    private void RefreshTutorialLocks() =>
        QuarraTutorialService.RunActionsOutOfTutorial(_metaSettingsModel.Settings.TutorialSettings);

    /// <summary>
    /// Being private, this type keeps the slot in EngineState out of reach of other classes, which
    /// can read it only through Instance.
    /// </summary>
    private sealed class Started
    {
        public CheatManager? Last { get; set; }
    }
}
