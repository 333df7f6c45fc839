/*
 * Keeps two carousels and their tab markers in step with the CollectionUIModel and turns taps on
 * items into saved choices. The tabs flow one way: a setter on the model raises an event, and the
 * handler here reads the tab back from the model and calls Open. Initialize and OnStart attach the
 * handlers that OnDestroy removes. Taps bypass the tab model: Select and Equip check the item's
 * state with a service and then write to that item's own model.
 */
using Zarvane.Common.Injection;
using Zarvane.Common.Widgets;
using Zarvane.Engine.Tweens;
using Zarvane.Quarra.Meta.Collectibles;
using Zarvane.Quarra.Meta.Collectibles.Views;
using Zarvane.Quarra.Meta.Customizables;
using Zarvane.Quarra.Meta.Customizables.Views;

namespace Zarvane.Quarra.Screens.Collection;

/// <summary>Collectibles, skins and palettes under their tabs. Tapping one that the player owns selects it.</summary>
public sealed class CollectionScreen : PrimaryScreen
{
    public required ShowAllCollectibles showAllCollectibles;
    public required ShowAllCustomizables[] showAllCustomizables;
    public required Carousel collectionCarousel;
    public required Carousel customizableCarousel;

    /// <summary>The selected look of each tab, at the index of its <see cref="CollectionTabType"/>.</summary>
    public required SceneObject[] collectibleTabs;

    /// <summary>The selected look of each tab, at the index of its <see cref="CustomizableType"/>.</summary>
    public required SceneObject[] customizationTabs;

    [Inject] private readonly CollectiblesModel _collectiblesModel = null!;
    [Inject] private readonly CollectiblesService _collectiblesService = null!;
    [Inject] private readonly CustomizablesModel _customizablesModel = null!;
    [Inject] private readonly CustomizablesService _customizablesService = null!;
    [Inject] private readonly CollectionUIModel _collectionUIModel = null!;

    public override PrimaryScreenType PrimaryScreenType => PrimaryScreenType.Collection;

    private int CollectionTab => (int)_collectionUIModel.CollectionTab;

    private int CustomizationTab => (int)_collectionUIModel.CustomizationTab;

    protected override void Initialize()
    {
        showAllCollectibles.CollectibleClicked += Select;
        foreach (var list in showAllCustomizables)
            list.CustomizableClicked += Equip;
    }

    protected override void OnStart()
    {
        _collectionUIModel.CollectionTabChanged += SlideToCollectionTab;
        _collectionUIModel.CustomizationTabChanged += SlideToCustomizationTab;
        // The events report only later changes, so the tabs already set in the model are applied
        // by hand, with Ease.Unset in place of the slide's easing.
        Open(collectionCarousel, collectibleTabs, CollectionTab, Ease.Unset);
        Open(customizableCarousel, customizationTabs, CustomizationTab, Ease.Unset);
    }

    protected override void OnFocus()
    {
        collectionCarousel.Resize();
        customizableCarousel.Resize();
        ShowTabs(customizationTabs, CustomizationTab);
    }

    protected override void OnDestroy()
    {
        showAllCollectibles.CollectibleClicked -= Select;
        foreach (var list in showAllCustomizables)
            list.CustomizableClicked -= Equip;
        // The model is a singleton and can outlive the screen, so a handler left on it would keep
        // calling into a destroyed screen.
        _collectionUIModel.CollectionTabChanged -= SlideToCollectionTab;
        _collectionUIModel.CustomizationTabChanged -= SlideToCustomizationTab;
        base.OnDestroy();
    }

    private static void Open(Carousel carousel, SceneObject[] tabs, int selected, Ease ease)
    {
        carousel.FocusOn(selected, ease);
        ShowTabs(tabs, selected);
    }

    /// <summary>
    /// With selected 1 of three tabs, 1 goes on and 0 and 2 go off; an index outside the array,
    /// such as -1 from CollectionTabType.None, turns them all off.
    /// </summary>
    private static void ShowTabs(SceneObject[] tabs, int selected)
    {
        foreach (var (index, tab) in tabs.Index())
            tab.SetActive(index == selected);
    }

    private void SlideToCollectionTab() => Open(collectionCarousel, collectibleTabs, CollectionTab, Ease.InOutExpo);

    private void SlideToCustomizationTab() => Open(customizableCarousel, customizationTabs, CustomizationTab, Ease.InOutExpo);

    private void Select(CollectibleData collectible)
    {
        // The early return leaves both the saved collectible and the current screen as they were.
        if (_collectiblesService.GetCollectibleState(collectible.id) is CollectibleState.None or CollectibleState.Locked)
            return;

        _collectiblesModel.SetSavedCollectible(collectible.id);
        UIModel.SetPrimaryScreen(PrimaryScreenType.Home, ease: Ease.InOutExpo);
    }

    private void Equip(CustomizableData customizable)
    {
        // Compares by enum order, so a state added to CustomizableState counts as owned if its
        // number is above Locked. Unlike Select, equipping stays on this screen.
        if (_customizablesService.GetCustomizableState(customizable.Type, customizable.id) > CustomizableState.Locked)
            _customizablesModel.SetSavedCustomizabledID(customizable.Type, customizable.id);
    }
}
