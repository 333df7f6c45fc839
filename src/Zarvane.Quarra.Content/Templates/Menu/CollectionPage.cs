/*
 * Builds the collection page as two carousels, one inside the other. The outer one switches
 * between the collectibles and the customizables, and the inner one, inside the customizables,
 * between skins and palettes. Each level has its own row of tabs, whose clicks go to a
 * SetCollectionUIState. CollectionScreen is given the lists, the carousels and the selected marks
 * of the tabs, and ties them together.
 */
using Zarvane.Common.Widgets;
using Zarvane.Engine.Ui;
using Zarvane.Quarra.Content.Templates.Collection;
using Zarvane.Quarra.Content.Templates.Hud;
using Zarvane.Quarra.Meta.Collectibles.Views;
using Zarvane.Quarra.Meta.Customizables;
using Zarvane.Quarra.Meta.Customizables.Views;
using Zarvane.Quarra.Screens;
using Zarvane.Quarra.Screens.Badges;
using Zarvane.Quarra.Screens.Collection;
using Zarvane.UiKit;
using Zarvane.UiKit.Parts;

namespace Zarvane.Quarra.Content.Templates.Menu;

/// <summary>The collectibles under one tab; skins and palettes under the other.</summary>
public static class CollectionPage
{
    private const float TabsY = 252;
    private const float ListsY = 330;
    /// <summary>
    /// Used for the tabs themselves and for the room kept above the lists, which start 108 + 24 =
    /// 132 below the top of their page. A change here moves both.
    /// </summary>
    private const float SmallTabsHeight = 108;

    public static PrimaryScreen Build()
    {
        var grid = List(CollectionCells.CollectibleSize);
        var collectibles = new ShowAllCollectibles
        {
            displayCollectiblePrefab = CollectionCells.Collectible,
            container = grid.Contents,
        };
        // Containers come first and palettes second, here as in smallTabs, so that a tab and its
        // page have the same position. The main tabs and the outer pages likewise run in one
        // order. Reorder them together.
        ShowAllCustomizables[] wardrobe = [Wardrobe(CustomizableType.Container), Wardrobe(CustomizableType.ColorPalette)];

        Tab[] tabs =
        [
            MainTab(CollectionTabType.Collectibles, new CollectiblesNotificationProvider()),
            MainTab(CollectionTabType.Customizables, new CustomizablesNotificationProvider()),
        ];
        Tab[] smallTabs = [SmallTab("Skins", CustomizableType.Container), SmallTab("Palettes", CustomizableType.ColorPalette)];

        var wardrobePages = Strip([.. wardrobe.Select(list => list.Object)]).Stretch(0, SmallTabsHeight + 24, 0, 0);
        var customizables = Kit.Node("Customizables").Stretch().Add(
            wardrobePages,
            Kit.Tabs(smallTabs).Sized(720, SmallTabsHeight).Anchored(Anchor.Top, 0, -16));
        var pages = Strip(grid.Named("Collectibles").With(collectibles), customizables).Stretch(0, ListsY, 0, 0);

        // The outer window also contains the inner carousel, by way of the customizables page.
        // Searching from pages must therefore meet the outer carousel first, while searching from
        // wardrobePages finds only the inner one.
        var screen = new CollectionScreen
        {
            showAllCollectibles = collectibles,
            showAllCustomizables = wardrobe,
            collectionCarousel = pages.FindInChildren<Carousel>()!,
            customizableCarousel = wardrobePages.FindInChildren<Carousel>()!,
            collectibleTabs = [.. tabs.Select(tab => tab.Selected)],
            customizationTabs = [.. smallTabs.Select(tab => tab.Selected)],
        };
        return Kit.Node("CollectionScreen", screen).Stretch().Add(pages, Kit.Tabs(tabs).At(Anchor.Top, 0, -TabsY));
    }

    /// <summary>A window on a carousel. It is clipped, or the pages out of view would show on the neighbouring screen.</summary>
    private static SceneObject Strip(params SceneObject[] pages) => Kit.Node("Window").Clipped().Add(
        Kit.Node("Carousel", new Carousel { elements = [.. pages.Select(page => page.Rect)] }).Stretch().Add(pages));

    /// <summary>
    /// Two columns with gaps of 36. The padding at the bottom is the height of the footer and 90
    /// more, so that the last row can be scrolled clear of it.
    /// </summary>
    private static ScrollView List(Vector2 cell) => Kit.Scroll().Grid(2, cell, 36).Padded(0, 32, 0, Sizes.FooterHeight + 90);

    private static ShowAllCustomizables Wardrobe(CustomizableType type)
    {
        var grid = List(Sizes.Cell).Named($"{type}s");
        var list = new ShowAllCustomizables
        {
            customizableType = type,
            displayCustomizablePrefab = CollectionCells.Customizable,
            container = grid.Contents,
        };
        // The list has to be attached before it is returned, because Build takes list.Object to
        // get the page it stands on.
        grid.With(list);
        return list;
    }

    private static Tab MainTab(CollectionTabType type, ANotificationProvider news)
    {
        var state = new SetCollectionUIState { collectionTabType = type };
        return Tab($"{type}", state.SetCollectionTab, news, new ActionOnCollectionTab { collectionTabType = type }).With(state);
    }

    private static Tab SmallTab(string name, CustomizableType type)
    {
        var state = new SetCollectionUIState { customizableType = type };
        // Limited to one type, so the dot on Skins does not react to new palettes. The main tab
        // for customizables uses the same provider without naming types.
        var news = new CustomizablesNotificationProvider { types = [type] };
        return Tab(name, state.SetCustomizableTab, news, new ActionOnCollectionTab { customizableType = type }).With(state);
    }

    /// <summary>The chosen tab has no dot: what is new under it is marked on its own cells.</summary>
    private static Tab Tab(string name, Action open, ANotificationProvider news, ActionOnCollectionTab chosen)
    {
        // The component that watches for the choice sits on the Unchosen node around the dot, not
        // on the dot. It stays active when the dot is switched off, and so can switch it on again.
        var dot = NewsDot.For(news);
        chosen.onChanged += isChosen => dot.SetActive(!isChosen);
        return Kit.Tab(Texts.Collection($"tab.{name}"), open).Named($"{name}Tab").Add(Kit.Node("Unchosen").Stretch().With(chosen).Add(dot));
    }
}
