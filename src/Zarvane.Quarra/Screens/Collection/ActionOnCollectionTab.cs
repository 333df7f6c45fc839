using Zarvane.Common.Injection;
using Zarvane.Quarra.Meta.Customizables;

namespace Zarvane.Quarra.Screens.Collection;

/// <summary>Says whether a tab of the collection is the chosen one: a main tab when it names one, else a wardrobe tab.</summary>
public sealed class ActionOnCollectionTab : InjectableBehaviour
{
    public CollectionTabType? collectionTabType;
    public CustomizableType? customizableType;

    [Inject] private readonly CollectionUIModel _collectionUIModel = null!;

    /// <summary>Raised when it starts and on every change of either tab, with whether this one is chosen.</summary>
    public event Action<bool>? onChanged;

    protected override void OnStart()
    {
        _collectionUIModel.CollectionTabChanged += Render;
        _collectionUIModel.CustomizationTabChanged += Render;
        Render();
    }

    protected override void OnDestroy()
    {
        _collectionUIModel.CollectionTabChanged -= Render;
        _collectionUIModel.CustomizationTabChanged -= Render;
    }

    private void Render() => onChanged?.Invoke(collectionTabType is { } tab
        ? tab == _collectionUIModel.CollectionTab
        : customizableType == _collectionUIModel.CustomizationTab);
}
