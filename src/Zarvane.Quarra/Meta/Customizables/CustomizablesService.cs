using Zarvane.Common.Injection;
using Zarvane.Quarra.Meta.Collectibles;
using Zarvane.Quarra.Meta.Progression;
using Zarvane.Quarra.Meta.Rewards;

namespace Zarvane.Quarra.Meta.Customizables;

/// <summary>Builds the catalogue and knows what the player owns. Starts after the collectibles, whose steps fill it.</summary>
[Singleton]
public sealed class CustomizablesService : Service
{
    [Inject] private readonly ProgressionService _progressionService = null!;
    [Inject] private readonly ProgressionModel _progressionModel = null!;
    [Inject] private readonly MetaSettingsModel _metaSettingsModel = null!;
    [Inject] private readonly CustomizablesModel _customizablesModel = null!;
    [Inject] private readonly CollectiblesModel _collectiblesModel = null!;

    public CustomizableState GetCustomizableState(CustomizableType type, int id)
    {
        if (!_progressionModel.IsCustomizableUnlocked(type, id))
            return CustomizableState.Locked;

        return _customizablesModel.HasEquippedOnceCustomizable(type, id) ? CustomizableState.Seen : CustomizableState.Unlocked;
    }

    public void UnlockCustomizable(CustomizableType type, int id) => _progressionService.UnlockCustomizable(type, id);

    /// <summary>Whether the player owns something they never equipped, of the given types or, given none, of any.</summary>
    public bool AnyCustomizableUnlocked(params CustomizableType[]? types) => _customizablesModel.allCustomizables
        .Where(entries => types is null or [] || types.Contains(entries.Key))
        .SelectMany(entries => entries.Value)
        .Any(entry => GetCustomizableState(entry.Type, entry.id) == CustomizableState.Unlocked);

    protected override Task InitializeInternal()
    {
        Log.Info("Initialize");
        var catalogue = new OrderedDictionary<CustomizableType, List<CustomizableData>>();
        foreach (var customizable in _metaSettingsModel.Settings.ProgressionSettings.startCustomizables.Concat(UpgradeRewards()))
            TryAddCustomizable(catalogue, customizable.data);

        _customizablesModel.SetAllCustomizables(catalogue);
        WearOnlyWhatIsOwned();
        return Task.CompletedTask;
    }

    /// <summary>
    /// Equips the first owned customizable of each type whose equipped one is not owned: none yet, or one that a save
    /// set aside for its previous version took away. So a board can be drawn, and nothing lost is shown in use.
    /// </summary>
    public void WearOnlyWhatIsOwned()
    {
        foreach (var (type, entries) in _customizablesModel.allCustomizables)
        {
            var worn = _customizablesModel.GetSavedCustomizabledID(type);
            if (!entries.Exists(entry => entry.id == worn && IsOwned(entry)) && entries.Find(IsOwned) is { } owned)
                _customizablesModel.SetSavedCustomizabledID(type, owned.id);
        }
    }

    private bool IsOwned(CustomizableData data) => _progressionModel.IsCustomizableUnlocked(data.Type, data.id);

    private IEnumerable<CustomizableSettings> UpgradeRewards() =>
        from collectible in _collectiblesModel.MilestoneToCollectible.Values
        from step in collectible.upgradeSteps.Concat(collectible.superUpgradeSteps)
        from reward in step.GetRewardsOfType<CustomizableRewardData>()
        select reward.Customizable;

    private static void TryAddCustomizable(
        OrderedDictionary<CustomizableType, List<CustomizableData>> catalogue, CustomizableData data)
    {
        if (!catalogue.TryAdd(data.Type, [data]))
            catalogue[data.Type].Add(data);
    }
}
