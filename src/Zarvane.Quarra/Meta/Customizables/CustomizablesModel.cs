/*
 * Keeps the catalogue in memory and the player's choices in preferences, under keys built from
 * type and id. CustomizablesService hands the catalogue over through SetAllCustomizables; before
 * that it is empty. Equipping stores the choice, marks the item as equipped once and only then
 * raises the event, so listeners read the new state. The getters for the current container and
 * palette turn the stored id into a provider.
 */
using Zarvane.Common.Injection;
using Zarvane.Engine.Storage;
using Zarvane.Quarra.Puzzle.Palettes;
using Zarvane.Quarra.Puzzle.Views;

namespace Zarvane.Quarra.Meta.Customizables;

/// <summary>The catalogue of skins and palettes, and which one of each type is equipped.</summary>
[Singleton]
public sealed class CustomizablesModel
{
    public event Action? CustomizableChanged;

    public OrderedDictionary<CustomizableType, List<CustomizableData>> allCustomizables { get; private set; } = [];

    /// <summary>
    /// Raises no event, so views that are already drawn are not told of the new catalogue.
    /// </summary>
    public void SetAllCustomizables(OrderedDictionary<CustomizableType, List<CustomizableData>> catalogue) =>
        allCustomizables = catalogue;

    public void Dispatch() => CustomizableChanged?.Invoke();

    /// <summary>The equipped customizable of a type, or -1.</summary>
    public int GetSavedCustomizabledID(CustomizableType type) => Preferences.GetInt(SelectionKey(type), -1);

    /// <summary>Equips a customizable. Checking that the player owns it is up to the caller.</summary>
    public void SetSavedCustomizabledID(CustomizableType type, int id)
    {
        Log.Info($" Set saved {SelectionKey(type)} {id}");
        Preferences.SetInt(SelectionKey(type), id);
        // Must precede Dispatch, or cells redrawn by the event would still mark the item as new.
        SetHasEquippedOnceCustomizable(type, id, true);
        Dispatch();
    }

    public bool HasEquippedOnceCustomizable(CustomizableType type, int id) => Preferences.GetInt(EquippedKey(type, id), 0) > 0;

    public void SetHasEquippedOnceCustomizable(CustomizableType type, int id, bool value) =>
        Preferences.SetInt(EquippedKey(type, id), value ? 1 : 0);

    /// <summary>
    /// Throws for a type that the catalogue lacks, where GetCustomizableData returns null.
    /// </summary>
    public int GetNTotalCustomizable(CustomizableType type) => allCustomizables[type].Count;

    public int GetNTotalCustomizable() => allCustomizables.Values.Sum(entries => entries.Count);

    public CustomizableData? GetCustomizableData(CustomizableType type, int id) =>
        allCustomizables.GetValueOrDefault(type)?.Find(entry => entry.id == id);

    public T? GetCustomizableObject<T>(CustomizableType type, int id) where T : ACustomizableProvider =>
        GetCustomizableData(type, id)?.provider as T;

    public Func<ContainerFacade> GetCurrentContainer() =>
        GetCurrent<ContainerCustomizableProvider>(CustomizableType.Container).customizable;

    public ColorPalette GetCurrentColorPalette() =>
        GetCurrent<ColorsCustomizableProvider>(CustomizableType.ColorPalette).customizable;

    private T GetCurrent<T>(CustomizableType type) where T : ACustomizableProvider
    {
        if (GetCustomizableObject<T>(type, GetSavedCustomizabledID(type)) is { } provider)
            return provider;

        Log.Error($"Customizables {type} not found");
        // Reached, for example, when the stored id is no longer in the catalogue. Needs at least
        // one entry of the type.
        return (T)allCustomizables[type][0].provider;
    }

    /// <summary>
    /// Container gives "Container_Customizable" here, and with id 3 "Container_3_Customizable" in
    /// EquippedKey.
    /// </summary>
    private static string SelectionKey(CustomizableType type) => $"{type}_Customizable";

    private static string EquippedKey(CustomizableType type, int id) => $"{type}_{id}_Customizable";
}
