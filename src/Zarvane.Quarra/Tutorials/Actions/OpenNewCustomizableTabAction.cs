/*
 * Sets the outer tab of the collection and then the inner one on CollectionUIModel, letting
 * CustomizablesService decide the inner one.
 */
using Zarvane.Common.Injection;
using Zarvane.Quarra.Meta.Customizables;
using Zarvane.Quarra.Screens;
using Zarvane.Tutorial.Actions;

namespace Zarvane.Quarra.Tutorials.Actions;

/// <summary>Turns the collection to the tab of something that the player owns and has never equipped.</summary>
public sealed class OpenNewCustomizableTabAction : InstantAction
{
    [Inject] private readonly CollectionUIModel _collectionUIModel = null!;
    [Inject] private readonly CustomizablesService _customizablesService = null!;

    protected override bool RunsInReplay => false;

    protected override void Run()
    {
        _collectionUIModel.SetCollectionTab(CollectionTabType.Customizables);
        // Containers come first: if one is unlocked, its tab wins even when a palette is new too.
        // The palette tab is the fallback and is not checked.
        _collectionUIModel.SetCustomizationTab(_customizablesService.AnyCustomizableUnlocked(CustomizableType.Container)
            ? CustomizableType.Container
            : CustomizableType.ColorPalette);
    }
}
