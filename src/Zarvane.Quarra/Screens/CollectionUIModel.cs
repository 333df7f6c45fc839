/*
 * Holds the main tab and the wardrobe tab, and raises an event when a setter changes one. The
 * events carry no value and the starting tabs raise none, so listeners read the properties once at
 * their start and again on each event.
 */
using Zarvane.Common.Injection;
using Zarvane.Quarra.Meta.Customizables;

namespace Zarvane.Quarra.Screens;

public enum CollectionTabType
{
    None = -1,
    Collectibles = 0,
    Customizables = 1,
}

/// <summary>The open tabs of the collection screen.</summary>
[Singleton]
public sealed class CollectionUIModel
{
    public event Action? CollectionTabChanged;
    public event Action? CustomizationTabChanged;

    public CollectionTabType CollectionTab { get; private set; } = CollectionTabType.Collectibles;
    public CustomizableType CustomizationTab { get; private set; } = CustomizableType.Container;

    public void SetCollectionTab(CollectionTabType collectionTab)
    {
        // Choosing the open tab again raises nothing, so the carousel is not sent sliding a second
        // time.
        if (collectionTab == CollectionTab)
            return;

        CollectionTab = collectionTab;
        CollectionTabChanged?.Invoke();
    }

    public void SetCustomizationTab(CustomizableType customizationTab)
    {
        if (customizationTab == CustomizationTab)
            return;

        CustomizationTab = customizationTab;
        CustomizationTabChanged?.Invoke();
    }
}
