/*
 * Each method passes one configured tab to the CollectionUIModel. The two are independent:
 * choosing a wardrobe tab does not bring the Customizables main tab forward, so a button that
 * needs both must call both.
 */
using Zarvane.Common.Injection;
using Zarvane.Quarra.Meta.Customizables;

namespace Zarvane.Quarra.Screens.Collection;

/// <summary>Lets a button open a tab of the collection.</summary>
public sealed class SetCollectionUIState : InjectableBehaviour
{
    public CollectionTabType collectionTabType;
    public CustomizableType customizableType;

    [Inject] private readonly CollectionUIModel _collectionUIModel = null!;

    public void SetCollectionTab() => _collectionUIModel.SetCollectionTab(collectionTabType);

    public void SetCustomizableTab() => _collectionUIModel.SetCustomizationTab(customizableType);
}
