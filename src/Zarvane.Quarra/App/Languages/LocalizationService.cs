/*
 * Publishes the game's numbers as variables of the "common" group and applies the chosen language.
 * Initialization restores a saved locale, subscribes to the progression, screen and level models,
 * hands the group to LocalizationModel and fills it. After that the models' events keep the
 * variables current, while SetLocale handles a change of language made by the player or a cheat.
 */
using Zarvane.Common.Injection;
using Zarvane.Engine.Localization;
using Zarvane.Quarra.Meta;
using Zarvane.Quarra.Meta.Collectibles;
using Zarvane.Quarra.Meta.Customizables;
using Zarvane.Quarra.Meta.Progression;
using Zarvane.Quarra.Puzzle;
using Zarvane.Quarra.Puzzle.Rules;
using Zarvane.Quarra.Screens;

namespace Zarvane.Quarra.App.Languages;

/// <summary>Restores the chosen language and keeps the game's numbers available to every text.</summary>
[Singleton]
public sealed class LocalizationService : Service
{
    [Inject] private readonly ProgressionModel _progressionModel = null!;
    [Inject] private readonly CollectiblesModel _collectiblesModel = null!;
    [Inject] private readonly CustomizablesModel _customizablesModel = null!;
    [Inject] private readonly MetaSettingsModel _metaSettingsModel = null!;
    [Inject] private readonly GameLevelModel _gameLevelModel = null!;
    [Inject] private readonly UIModel _uiModel = null!;
    [Inject] private readonly LocalizationModel _localizationModel = null!;

    private readonly VariableGroup _source = VariableGroup.Named("common");

    public void SetLocale(Locale locale)
    {
        // Stored before it is selected, so code that reacts to the new selection already reads the
        // new SavedLocale.
        _localizationModel.SetLocale(locale);
        Locales.Selected = locale;
    }

    protected override Task InitializeInternal()
    {
        // Without a saved choice that the game still speaks, the system's language stands.
        if (Locales.Find(_localizationModel.SavedLocale) is { } saved)
            SetLocale(saved);

        _progressionModel.ProgressionChanged += UpdateProgressionVariables;
        _uiModel.Changed += UpdateCurrencyVariable;
        _gameLevelModel.Transfer += GameLevelModelOnTransfer;

        _localizationModel.SetSource(_source);
        _source.Set("Par", 0);
        _source.Set("CurrentCurrency", default(LocalizedString));

        // Written by the victory screen.
        _source.Set("BetterThanPercentage", 0f);
        // The event reports later changes only, so the first values are filled in by a direct
        // call.
        UpdateProgressionVariables();
        return Task.CompletedTask;
    }

    private void UpdateProgressionVariables()
    {
        _source.Set("CurrentLevel", _progressionModel.Level);
        _source.Set("NextLevel", _progressionModel.Level + 1);
        _source.Set("Xp", _progressionModel.Xp);

        var nCollectible = _progressionModel.Progression.Collectibles.Count;
        _source.Set("NCollectible", nCollectible);
        // Built as finished text: 3 collectibles out of 12 milestones show as "3/12".
        _source.Set("NCollectibleOnTotal", $"{nCollectible}/{_collectiblesModel.MilestoneToCollectible.Count}");

        var nCustomizable = _progressionModel.Progression.GetNCustomizable();
        _source.Set("NCustomizable", nCustomizable);
        _source.Set("NCustomizableOnTotal", $"{nCustomizable}/{_customizablesModel.GetNTotalCustomizable()}");
    }

    private void UpdateCurrencyVariable()
    {
        var name = _metaSettingsModel.Settings.CurrencySettings.GetCurrencyInfo(_uiModel.currencyPopupData.Currency).name;
        // A currency without a localized name leaves the previous name in place instead of
        // blanking the texts that show it.
        if (!name.IsEmpty)
            _source.Set("CurrentCurrency", name);
    }

    /// <summary>
    /// Each transfer copies the current move count; which transfer it was makes no difference, so
    /// both arguments go unused.
    /// </summary>
    private void GameLevelModelOnTransfer(TransferData transfer, TransferType type) =>
        _source.Set("Par", _gameLevelModel.GameMoves);
}
